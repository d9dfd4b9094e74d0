/*
 * Attaches the controller to the hero's figure and builds the controls around it: movement, auto
 * farm, skills, pets and the return after death. The widgets are made first because the
 * controller's initializer takes them, and the click handlers are set afterwards because they are
 * methods of the controller. The keyboard goes through the same on-screen buttons, so both kinds
 * of input share one path. The camera is placed and set to follow at the end.
 */
namespace Emberstride.Content;

/// <summary>Gives the hero his controller, and the player the buttons that steer him.</summary>
public static class HeroControls
{
    /// <summary>The camera looks a little ahead, and high enough to leave the ground below for the buttons.</summary>
    private static readonly Vector2 CameraOffset = new(4, 5.7f);

    private static readonly ParticleStyle Healing = new("effects/plus", Palette.Good)
    {
        Count = 12,
        Life = 0.8f,
        Duration = 0.6f,
        Area = new(3.5f, 3),
        Spread = 0,
        Speed = 5,
        Size = 0.9f,
    };

    public static Attackscript Build(SceneParts parts)
    {
        var (hud, figure) = (parts.Hud, parts.Hero);
        // Stop and start lie on the same rectangle and are alternatives. The controller gets them
        // as farmbutton1 and farmbutton2.
        var stopFarming = new TextButton("Stop Auto", Palette.Danger, icon: "glyphs/auto-farm").At(232, 10, 162, 56);
        var startFarming = new TextButton("Auto Farm", Palette.Confirm, icon: "glyphs/auto-farm").At(232, 10, 162, 56);
        var skills = new SkillButtons(parts);
        var pets = new PetPanel(parts);
        var death = new DeathScreens(parts.Ui);

        // The stages and dungeons must already carry their spawners: the ! after Get only silences
        // the compiler, and a missing one would be stored as null.
        var hero = figure.Attach(new Attackscript
        {
            canbar = hud.Health.Gauge,
            hasartext = hud.Damage,
            attackspeedtext = hud.AttackSpeed,
            armortext = hud.Armor,
            enemyattackd = 1,
            critimage = Effects.Critical,
            absorbeimage = Effects.Absorb,
            canparticle = figure.Add(new ParticleEffect(Healing).At(0, 2)),
            spawn = Family.Of(Tags.Six, stage => parts.Maps.Stages[stage].Get<enemyNewSpawner>()!),
            tspawn = Family.Of(Tags.Six, dungeon => parts.Maps.Dungeons[dungeon].Get<TapinakSpawner>()!),
            farmbutton1 = stopFarming,
            farmbutton2 = startFarming,
            anaharitaobject = parts.Maps.Town,
            farmnote = parts.Ui.Note("Auto Farm fights in a stage: click a portal to enter one", "boosts/auto-farm", Palette.Neutral),
            aktifskillbutton = skills.Buttons,
            particle = skills.Effects,
            pets = pets.Links,
            petekran = pets.Panel,
            enough = pets.Refusal,
            olumimage = death.Image,
            olumekrani = death.Screen,
            isinlanimage = LoadingScreen.On(parts.Ui.Respawn, "Respawn overlay"),
        });
        stopFarming.OnClick = hero.AutoFarmKapa;
        startFarming.OnClick = hero.AutoFarm;
        death.Respawn.OnClick = hero.OlumekraniKapa;
        skills.Bind(hero);
        pets.Bind(hero);

        // Buttons of 70 stand 76 apart, which leaves gaps of 6. Left and right pass -1 and 1 as
        // the direction.
        var left = new RoundButton("Left", "glyphs/left", Palette.Neutral, () => hero.HorizontalMove(-1)).At(0, 2, 70, 70);
        var stop = new RoundButton("Stop", "glyphs/stop", Palette.Neutral, hero.HorizontalStay).At(76, 2, 70, 70);
        var right = new RoundButton("Right", "glyphs/right", Palette.Neutral, () => hero.HorizontalMove(1)).At(152, 2, 70, 70);
        hud.Controls.With(left, stop, right, stopFarming, startFarming).Attach(new MoveKeys(left, stop, right));

        // The camera starts at the very spot that CamFollow aims for, as both use CameraOffset, so
        // the view does not have to travel to the hero first.
        parts.Scene.Camera.Position = figure.Position + CameraOffset;
        parts.Scene.Camera.Attach(new CamFollow { target = figure, offset = CameraOffset, smoothFactor = 10 });
        return hero;
    }

    /// <summary>A move key presses its button, unless something covers that; letting go presses the stop button.</summary>
    private sealed class MoveKeys(Button left, Button stop, Button right) : Component
    {
        protected override void StartUp() => Input.HorizontalChanged += axis =>
        {
            // The sign alone decides: -1 gives left, 1 gives right and 0, a released key, gives
            // stop.
            var button = axis < 0 ? left : axis > 0 ? right : stop;
            // A direction counts only if its button is the topmost element at its own centre, so
            // keys do not move the hero behind an open window. Stop skips that test; otherwise a
            // key released under a window would leave him running.
            if (button == stop || Scene.Canvas.ElementAt(button.Centre) == button) button.OnClick!();
        };
    }
}
