/*
 * Puts the active skills on the heads-up display and prepares the particle effects that go with
 * them. Constructing the object creates the buttons and hangs the effects on the hero or its
 * sword, but the buttons get their click handlers and cooldown shades in Bind. Skills, Effects and
 * the handlers in Bind are matched by position alone, so a new or moved skill has to change in all
 * three.
 */
namespace Emberstride.Content;

/// <summary>The three active skills: their buttons with the cooldown shade, and what they look like on the hero.</summary>
public sealed class SkillButtons(SceneParts parts)
{
    private const float Diameter = 76;

    public static readonly Family<(string Name, string Icon)> Skills =
    [
        ("Fly", "skills/fly"),
        ("Weapon", "skills/weapon"),
        ("Shield", "skills/shield"),
    ];

    private static readonly ParticleStyle Feathers = Lasting(Attackscript.FlySkillNumber, "feather", Colour.White) with
    {
        Area = new(3, 2),
        Direction = 215,
        Spread = 50,
        Speed = 5,
        Spin = 120,
    };

    private static readonly ParticleStyle Gusts = Lasting(Attackscript.FlySkillNumber, "streak", Palette.Soul) with
    {
        Area = new(3, 5),
        Direction = 180,
        Spread = 0,
        Speed = 12,
        Life = 0.4f,
        Size = 1.3f,
    };

    private static readonly ParticleStyle Flames = Lasting(Attackscript.WeaponSkillNumber, "flame", Palette.Action) with
    {
        Count = 18,
        Area = new(0.4f, 2.2f),
        Speed = 2,
        Life = 0.45f,
        Size = 1.1f,
    };

    private static readonly ParticleStyle Runes = Lasting(Attackscript.ArmorSkillNumber, "rune", Palette.Experience) with
    {
        Area = new(4.5f, 3),
        Spread = 0,
        Speed = 2.5f,
        Life = 1.2f,
        EndSize = 0.8f,
    };

    public Family<SceneObject> Buttons { get; } = Family.Of<SceneObject>(Skills.Count, skill =>
        parts.Hud.Skills.Add(new RoundButton(Skills[skill].Name, Skills[skill].Icon, Palette.Action).Sized(Diameter, Diameter)));

    /// <summary>
    /// The flames are added to the sword, so their position counts from the sword and not from the
    /// hero.
    /// </summary>
    public Family<ParticleEffect[]> Effects { get; } =
    [
        [parts.Hero.Add(new ParticleEffect(Feathers).At(-1, 5)), parts.Hero.Add(new ParticleEffect(Gusts).At(0, 4))],
        [parts.Hero.Sword.Add(new ParticleEffect(Flames).At(0, 1.7f))],
        [parts.Hero.Add(new ParticleEffect(Runes).At(0, 2))],
    ];

    public void Bind(Attackscript hero)
    {
        // The loop gives handler 2 to button 2, so swapping two entries here would make the Weapon
        // button start another skill.
        Family<Action> handlers = [hero.UcmaSkill, hero.KilicUpgradeSkill, hero.ArmorUpgradeSkill];
        foreach (var skill in Buttons.Numbers)
        {
            var button = (Button)Buttons[skill];
            var overlay = button.Attach(new AbilityCooldowns
            {
                skillname = button.Name,
                abilityimage1 = button.Add(Shade()),
                cooldown1 = hero.cooldowntime[skill],
            });
            // One click runs both, the hero's skill first and the cooldown overlay second, as
            // combined delegates run in order.
            button.OnClick = handlers[skill] + overlay.Ability;
        }
    }

    /// <summary>Empty from the start, since the cooldown's own start-up runs only a frame after the button appears.</summary>
    private static Image Shade() =>
        new Image("widgets/disc") { Name = "Cooldown", Tint = Palette.Ink.WithOpacity(0.7f), FillsUpwards = true, Fill = 0 }
            .Sized(Diameter, Diameter);

    /// <summary>
    /// The duration comes from the skill's own entry in SkillDuration, so picture and skill share
    /// one number. Life and Size are defaults that a with expression may replace: Gusts ends up
    /// with a Life of 0.4, while Feathers keeps 0.9.
    /// </summary>
    private static ParticleStyle Lasting(int skill, string picture, Colour colour) =>
        new($"effects/{picture}", colour) { Duration = Attackscript.SkillDuration[skill], Life = 0.9f, Size = 0.8f };
}
