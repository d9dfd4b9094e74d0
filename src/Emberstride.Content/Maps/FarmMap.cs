/*
 * Lays out a field with no groups or checkpoints, only scenery, a signpost at -19 and a spawner
 * whose single point is a child of the map at BossX, between the props at 2 and 31.
 */
namespace Emberstride.Content;

/// <summary>The short field in which the special boss stands.</summary>
public sealed class FarmMap : Map
{
    public const float BossX = 18;

    public static readonly TagMeaning Boss = new(TagRole.SpecialBoss);

    public FarmMap() : base(MapTheme.Farm, rightWall: 50)
    {
        this.With(
            Prop(1, -36),
            Signpost.Before("The giant hits", Boss).At(-19, 0),
            Prop(2, -9),
            Prop(3, 2),
            Prop(4, 31),
            Prop(1, 43, mirrored: true));
        Attach(new FarmStageSpawner { pos = Add(new SceneObject().At(BossX, 0)), enemy = Roster.SpecialBoss });
    }
}
