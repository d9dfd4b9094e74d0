namespace Emberstride.Game;

/// <summary>Keeps the leader flag.</summary>
public sealed class klankontrol : Component
{
    public const string Key = "klanlideri";

    private static readonly Saved<float> SavedFlag = new(Key, 0, 1);

    /// <summary>The leader flag: 1 while the player leads a guild, otherwise 0.</summary>
    public static float klanlideri;

    /// <summary>Loads the flag.</summary>
    public static void Yuklelevel() => klanlideri = Store.Get(SavedFlag);

    /// <summary>Saves the flag.</summary>
    public static void Kaydetlevel() => Store.SetFloat(Key, klanlideri);

    public static void SetLeader(bool leads)
    {
        klanlideri = leads ? 1 : 0;
        Kaydetlevel();
    }

    protected override void StartUp() => Yuklelevel();
}
