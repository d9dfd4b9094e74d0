namespace Emberstride.Game;

// What the other rules use of the online services.
public sealed partial class sıralama : Component
{
    public static string? user_id, guild_id, tarihgonderme, tarihgonderme2;
    public static string guild_name = "";

    public void skorupdate() { }

    public void cek() { }
}

public sealed partial class isimkayit : Component
{
    public static string kullaniciadi = "";
}
