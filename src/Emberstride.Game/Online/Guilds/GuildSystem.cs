namespace Emberstride.Game;

public sealed partial class GuildSystem : Component
{
    public static float guild_bonus_1;
}
