/*
 * Drives a player with weighted random input. Each call of Act draws a number, turns it into a
 * tap, a hold, typing, a walk, a wait, a pause or a relaunch, and then steps the player once.
 * Targets are drawn from the live objects, shuffled and filtered to those within reach, with a
 * random point where there is none. The press counts belong to the caller and can outlive a
 * monkey, so what one has pressed steers the next.
 */
namespace Emberstride.Lab;

/// <summary>Plays at random. It mostly aims at buttons, and prefers those that it has pressed least, so that it gets everywhere.</summary>
/// <param name="presses">How often the button at each path has been pressed; it adds to them.</param>
internal sealed class Monkey(Player player, Dice dice, Dictionary<string, int> presses)
{
    private static readonly string[] Words =
        ["Ada", "Bob", "Owls", "Foxes", "a", " ", "0", Answers.NotFound, "x;y", "*", "Şığ Жук", "🔥", "\t\n", "'--", "%&=", new('W', 300)];

    private static readonly TimeSpan[] Absences = [TimeSpan.Zero, TimeSpan.FromMinutes(40), TimeSpan.FromDays(400), TimeSpan.FromHours(-1)];

    private Input Input => player.Host.Input;

    private Vector2 Anywhere => new(dice.Between(-20, View.Width + 20), dice.Between(-20, View.Height + 20));

    /// <summary>One thing that a hand can do, and the frame that follows it.</summary>
    public void Act()
    {
        // The bounds are cumulative, so the gap to the bound before is an action's chance: 0 to
        // 519, or 52 %, is a single click on a button, and 998 and 999, or 0.2 %, are a relaunch.
        switch (dice.Below(1000))
        {
            case < 520: Click(Aim(), times: 1); break;
            case < 560: Click(Aim(), times: 2); break;
            case < 620: Click(Tappable(), times: 1); break;
            case < 650: Click(Anywhere, times: 1); break;
            case < 680: Hold(); break;
            case < 700: Input.Press(Aim(releases: false)); break;
            case < 720: Input.Release(Anywhere); break;
            case < 760: Type(); break;
            case < 780: Input.Edit(dice.Pick(Enum.GetValues<EditKey>())); break;
            case < 800: Input.Steer(dice.Below(3) - 1); break;
            case < 830: Input.Scroll(dice.Below(2) == 0 ? Anywhere : View.Size / 2, dice.Below(21) - 10); break;
            case < 880: Stroll(); break;
            case < 985: player.Wait(dice.Between(0, 1)); break;
            case < 995: player.Wait(dice.Between(0, 15)); break;
            case < 996: player.Wait(dice.Between(0, 300)); break;
            case < 998: player.Host.Pause(); break;
            default: player.Relaunch(dice.Pick(Absences)); break;
        }

        player.Step();
    }

    private void Click(Vector2 point, int times)
    {
        for (; times > 0; times--)
        {
            Input.Press(point);
            Input.Release(point);
        }
    }

    /// <summary>
    /// The point is chosen once, so press and release meet at the same spot even if the scene moves
    /// during the wait.
    /// </summary>
    private void Hold()
    {
        var point = Aim();
        Input.Press(point);
        player.Wait(dice.Between(0, 1.5f));
        Input.Release(point);
    }

    private void Type()
    {
        if (Input.Focus is null && Reachable<TextInput>().FirstOrDefault() is { } input) Click(input.Centre, times: 1);
        // Sends either no backspace or 30 of them, so the word lands about half the time behind
        // whatever text was there.
        for (var erased = dice.Below(2) * 30; erased > 0; erased--) Input.Edit(EditKey.Backspace);
        Input.Type(dice.Pick(Words));
    }

    /// <summary>Walks towards a place of the town, which random steps would seldom reach; on other maps that leads into a fight.</summary>
    private void Stroll()
    {
        var goal = dice.Pick(player.Town.Children.Where(place => place.Get<Collider>() is { TakesTaps: true }).ToList()).Position.X;
        var right = goal > player.X;
        if (!player.TryClick(right ? "Controls/Right" : "Controls/Left")) return;
        // This reads as right == (goal > player.X): he walks until the goal is no longer on the
        // side where it began, and gives up after 480 frames if something holds him back.
        for (var frames = 0; frames < 480 && right == goal > player.X; frames++) player.Step();
        player.TryClick("Controls/Stop");
    }

    /// <summary>
    /// Picks the least pressed of the first one to six reachable buttons in random order, so rare
    /// ones are favoured but not certain: of counts 5, 0 and 2 the second wins. The count rises
    /// only for an enabled button, and not where the caller presses without letting go.
    /// </summary>
    private Vector2 Aim(bool releases = true)
    {
        var target = Reachable<Button>().Take(1 + dice.Below(6)).MinBy(button => presses.GetValueOrDefault(button.Path));
        if (target is null) return Anywhere;
        if (releases && target.Enabled) presses[target.Path] = presses.GetValueOrDefault(target.Path) + 1;
        return target.Centre;
    }

    private Vector2 Tappable() => Shuffled(player.LiveObjects().Where(shown => shown.Get<Collider>() is { TakesTaps: true }))
        .FirstOrDefault(player.CanTap) is { } target ? player.Scene.ToScreen(target.Get<Collider>()!.Centre) : Anywhere;

    private IEnumerable<T> Reachable<T>() where T : Element => Shuffled(player.LiveObjects().OfType<T>()).Where(player.CanReach);

    /// <summary>
    /// Each item gets a random sort key from the shared dice when the result is enumerated.
    /// Enumerating more or less often therefore shifts the later random choices.
    /// </summary>
    private IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => dice.Value());
}
