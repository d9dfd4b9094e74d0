namespace Emberstride.Game;

// Leaving the guild, and deleting it.
public sealed partial class GuildSystem
{
    public required SceneObject LeaveGuildButton { get; init; }

    public required SceneObject DeleteGuildButton { get; init; }

    /// <summary>The leave confirmation.</summary>
    public required SceneObject klandanayriluyariekran { get; init; }

    /// <summary>The delete confirmation.</summary>
    public required SceneObject klanisiluyari { get; init; }

    /// <summary>Shows the leave confirmation.</summary>
    public void Klandanayriluyariac() => klandanayriluyariekran.Show();

    /// <summary>Hides the leave confirmation.</summary>
    public void Klandanayriluyarikapat() => klandanayriluyariekran.Hide();

    /// <summary>Leaves the guild.</summary>
    public void KlandanAyril() => Start(Ayril());

    /// <summary>Shows the delete confirmation.</summary>
    public void KlaniSil() => klanisiluyari.Show();

    /// <summary>Hides the delete confirmation.</summary>
    public void KlaniSiliptal() => klanisiluyari.Hide();

    /// <summary>Deletes the guild.</summary>
    public void KlaniSilTiklama() => Start(KlaniSilIenumerator());

    /// <summary>The leave.</summary>
    private IEnumerable<Wait> Ayril()
    {
        var request = Ask(Actions.Leave, ("user_name", UserName));
        yield return request;
        if (!request.Failed) ForgetGuild();
    }

    /// <summary>The delete.</summary>
    private IEnumerable<Wait> KlaniSilIenumerator()
    {
        var request = Ask(Actions.DeleteGuild, ("guild_name", Record.Name));
        yield return request;
        if (request.FailedAloud()) yield break;

        klankontrol.SetLeader(false);
        klanisiluyari.Hide();
        Log(request.Body);
        ForgetGuild();
    }

    private void ForgetGuild()
    {
        siralama.cek();
        sıralama.guild_name = "";
        liderguildekran.Hide();
        kullanici_guild_id = null;
        ForgetDonations();
    }
}
