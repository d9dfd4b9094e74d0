namespace Emberstride.Game;

/// <summary>What an advert can pay.</summary>
public enum Reward
{
    TripleBank = 1,
    Diamonds,
    AutoCraft,
    Ticket,
    AutoFarmTime,
    DoubleSale,
    DoubleSpeed,
}

/// <summary>The reward buttons' handler: each records its reward before it asks for the advert.</summary>
public static class ButtonNames
{
    public static void click(Reward reward) => SonOdulluReklam.buttonname = reward;
}

/// <summary>Which of four advert buttons was pressed last. No screen has such buttons, and no rule reads the flags.</summary>
public static class reklambasma
{
    public static readonly Family<int> pressed = new(4);

    /// <summary>Sets that button's flag to 1 and the others to 0.</summary>
    public static void ReklamBas(int button)
    {
        pressed.Fill(0);
        pressed[button] = 1;
    }
}
