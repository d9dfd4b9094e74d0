namespace Emberstride.Game;

/// <summary>The tickets, and the trip to the farm map that each of them buys.</summary>
public sealed class FarmingStone : Teleporter
{
    public const string TicketKey = "giris";
    public const int FullTickets = 5;

    private static readonly Saved<int> SavedTickets = Saved.Count(TicketKey, FullTickets);

    /// <summary>The player's tickets.</summary>
    public static int girissayisi;

    /// <summary>The farm popup.</summary>
    public required SceneObject ekran { get; init; }

    /// <summary>The farm-upgrades panel.</summary>
    public required SceneObject upgradesekran { get; init; }

    /// <summary>The note for an entry without a ticket.</summary>
    public required SceneObject note { get; init; }

    /// <summary>The ticket count's label.</summary>
    public required Label girissayisitext { get; init; }

    /// <summary>The farm map.</summary>
    public required SceneObject farmharitaobject { get; init; }

    /// <summary>Changes the ticket count and saves it.</summary>
    public static void SetTickets(int count)
    {
        girissayisi = count;
        Store.SetInt(TicketKey, count);
    }

    /// <summary>Opens the farm popup.</summary>
    public void Ac() => ekran.Show();

    /// <summary>Closes the farm popup.</summary>
    public void Kapa() => ekran.Hide();

    /// <summary>Opens the farm-upgrades panel.</summary>
    public void Ac2() => upgradesekran.Show();

    /// <summary>Closes the farm-upgrades panel.</summary>
    public void Kapa2() => upgradesekran.Hide();

    /// <summary>Enters the farm map.</summary>
    public void gir()
    {
        if (girissayisi <= 0)
        {
            ShowFor(note, 1);
            return;
        }

        SetTickets(girissayisi - 1);
        Enter(farmharitaobject);
    }

    /// <summary>A ticket for nothing. No screen offers it, since it would make tickets worthless.</summary>
    public void moreticket() => SetTickets(girissayisi + 1);

    protected override void StartUp()
    {
        base.StartUp();
        girissayisi = Store.Get(SavedTickets);
        ekran.Hide();
        farmharitaobject.Hide();
        note.Hide();
        upgradesekran.Hide();
    }

    protected override void Step() => girissayisitext.Write($"Tickets: {girissayisi}");
}

/// <summary>The zone at the farming stone.</summary>
public sealed class FarmingStoneScript2(SceneObject button, SceneObject upgradesbutton, SceneObject note)
    : ButtonZone(button, upgradesbutton)
{
    protected override void StartUp()
    {
        base.StartUp();
        note.Hide();
    }
}
