namespace Emberstride.Game;

// Whether the name is still his own on this server, which the identity fetch finds out, and what follows from it.
public sealed partial class sıralama
{
    private const string Taken = "Username already exist.";

    /// <summary>The account check has gone out in this scene.</summary>
    private bool versionChecked;

    /// <summary>The upload of the start-up, which waits for the check of the name if one is under way.</summary>
    private IEnumerable<Wait> FirstUpload()
    {
        yield return Wait.Seconds(FirstUploadSeconds);
        while (Account.Standing == Standing.Checking) yield return Wait.NextFrame;
        skorupdate();
    }

    /// <summary>What goes out once a scene, as soon as the name is his own here: the account check.</summary>
    private void Owned()
    {
        if (versionChecked || !Account.MayName(isimkayit.kullaniciadi)) return;
        versionChecked = true;
        Start(VersiyonKontrol());
    }

    /// <summary>
    /// The identity fetch, which also finds out whether the name is still his own here: at the launch, and on every later
    /// fetch, since a shared server may be restored from a backup while the game runs. An empty element never clears a value.
    /// </summary>
    /// <param name="mayRegister">Whether a name that the server has lost is registered again.</param>
    private IEnumerable<Wait> UserIdCekme(bool mayRegister = true)
    {
        var name = isimkayit.kullaniciadi;

        // Under a name not yet known to be his, this is the check, and nothing else names him until it has answered.
        var asked = Account.Is(name, Standing.Own) ? Standing.Own : Standing.Checking;
        Account.Become(asked);
        var request = new GameServerRequest(Settings.Server, Actions.Identify, ("kullaniciadi", name));
        yield return request;

        // Should the standing have moved on meanwhile, the answer that moved it has the last word.
        var failed = request.FailedAloud();
        if (!Account.Is(name, asked)) yield break;

        // A line end would break the line that keeps the id in the save.
        var userguild = request.Elements;
        if (failed || userguild[0].Contains('\n'))
        {
            if (asked == Standing.Checking) Account.Become(Standing.Unknown);
            yield break;
        }

        switch (FirstEntry.Judge(userguild[0]))
        {
            case Standing.Unknown when mayRegister:
                ForgetIds();
                Start(RegisterAgain(name));
                yield break;
            case Standing.Unknown or Standing.Foreign:
                Disowned();
                yield break;
        }

        Account.Become(Standing.Own);
        Owned();
        if (userguild is [not "" and var user, ..]) user_id = user;
        if (userguild is [_, not "" and var guild, ..]) guild_name = guild;
        if (userguild is [_, _, not "" and var id, ..]) guild_id = id;
        if (userguild is [_, "", ..])
        {
            EnemyHealth.klanexpbiriktirme = 0;
            EnemyHealth.KaydetmeKlan();
        }
    }

    /// <summary>Registers again, as at first, the name that the server has lost.</summary>
    private IEnumerable<Wait> RegisterAgain(string name)
    {
        Account.Become(Standing.Checking);

        // The id that went with the name is forgotten in the save first, which is written out between frames.
        yield return Wait.NextFrame;

        // As the server stores it: a save from before names were composed may hold another spelling.
        var offered = NameRule.Tidied(name);
        var request = Registration(offered);
        yield return request;
        var failed = request.FailedAloud();
        if (!Account.Is(name, Standing.Checking)) yield break;

        if (failed || request.Body is not (Answers.Refused or Answers.Done)) Account.Become(Standing.Unknown);

        // Somebody has it after all, perhaps this game by an offer whose answer a scene load dropped.
        else if (request.Body == Answers.Refused) Start(UserIdCekme(mayRegister: false));
        else TookName(offered);
    }

    /// <summary>
    /// Somebody else has the name here now, or it is lost and the rule of today refuses it: nothing more goes out under
    /// it, and the panel asks again, and says why.
    /// </summary>
    private void Disowned()
    {
        // It stays in the save, so that a server restored once more finds it his.
        Account.Become(Standing.Foreign);
        ForgetIds();
        isim = ad.Text = isimkayit.kullaniciadi;
        loadingui.Hide();
        kayitbuttonui.Show();
        isimkayityer.Show();
        Say(Names.Fault(NameRule.Tidied(isimkayit.kullaniciadi), "Name", NameLength.Player) ?? Taken);
    }

    /// <summary>The ids went with the name that the server held, and a guild with them.</summary>
    private static void ForgetIds()
    {
        user_id = guild_id = null;
        guild_name = "";
    }

    /// <summary>The account check.</summary>
    private IEnumerable<Wait> VersiyonKontrol()
    {
        var request = new GameServerRequest(Settings.Server, Actions.CheckAccount, ("id", isimkayit.kullaniciadi));
        yield return request;
        if (!request.FailedAloud() && request.Body == Answers.Blocked) hesabengellendiekran.Show();
    }
}
