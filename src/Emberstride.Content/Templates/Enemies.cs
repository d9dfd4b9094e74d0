/*
 * Assembles an enemy from a look, a tag, its values and a loot kind. Creature and Boss choose the
 * width and the health bar, and Build puts together the picture, the rules' EnemyHealth with its
 * effects and drops, and the CreatureActor that animates it. The health component is shared: it
 * drives the bar's gauge and is watched by the actor.
 */
using System.Globalization;

namespace Emberstride.Content;

/// <summary>Makes enemy templates. The pictures face left, towards a hero who comes from the entry.</summary>
public static class Enemies
{
    private const float CreatureWidth = 4;
    private const float BossWidth = 7;

    public static Template Creature(string look, string tag, EnemyValues values, int lootKind) =>
        () => Build(look, tag, values, lootKind, CreatureWidth, new Bar(Palette.Health).Sized(72, 13));

    /// <summary>
    /// The name is 240 wide over a bar of 200, so it starts at -20 to stay centred, and it ends 2
    /// pixels above the bar.
    /// </summary>
    public static Template Boss(string look, string tag, EnemyValues values, int lootKind) =>
        () => Build(look, tag, values, lootKind, BossWidth, new Bar(Palette.Health).Sized(200, 20).With(
            Texts.Outlined(NameOf(look), 18).In(Palette.Gold).At(-20, -28, 240, 26)));

    /// <summary>"birch-warden" is the Birch Warden.</summary>
    public static string NameOf(string look) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(look.Split(':')[0].Replace('-', ' '));

    private static SceneObject Build(string look, string tag, EnemyValues values, int lootKind, float width, Bar bar)
    {
        var picture = $"creatures/{look}";
        // The breathing sprite sits inside a figure that has no motion of its own, so a lunge or
        // flinch played on the figure adds to the breathing and does not replace it.
        var figure = new SceneObject().With(new Sprite(picture) { Motion = CreatureActor.Breathing });
        var health = new EnemyHealth
        {
            enemycan = values.Health,
            enemygold = values.Gold,
            enemyexp = values.Experience,
            ruh = values.Souls,
            healthbar = bar.Gauge,
            dmgparticle = Effects.Strike,
            dmgparticle2 = Effects.Lightning,
            deathParticle = Effects.DeathFlash,
            goldyazi = Effects.Gold,
            goldyazi2 = Effects.DoubleGold,
            item = [Drops.Loot[lootKind], Drops.Loot[lootKind]],
            potionelements = Drops.Elements,
            upgradeelements = Drops.UpgradeItems,
            tapinaktas = Drops.TempleStone,
            petitem = Drops.Parchment,
            upgradeitem = Drops.FarmItems,
            gemdrop = Drops.Diamond,
            itemimage = Effects.Materials,
        };
        // Brings the picture's height to interface pixels, in which the bar is placed. With a
        // creature's bar of 72 by 13, the bar starts at x -36 and y -height - 17, which leaves a
        // gap of 4.
        var height = Art.HeightOf(picture) * View.PixelsPerUnit;
        // The name drops what follows a colon, while the picture keeps it: "slime:rare" is called
        // Slime.
        return new SceneObject(NameOf(look)) { Tag = tag, Depth = Depths.Enemy }
            .With(Effects.Shadow(width), figure, bar.At(-bar.Size.X / 2, -height - bar.Size.Y - 4))
            .Carrying(new Collider(width, 0) { Solid = true }, health, new CreatureActor(figure, picture, health));
    }
}
