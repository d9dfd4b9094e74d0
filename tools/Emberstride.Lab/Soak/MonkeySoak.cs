/*
 * Plays 200 rounds of up to 1000 random actions and counts what goes wrong. Each round makes its
 * dice, server, save and player from its seed, while the press counts, tallies and faults run on
 * through all rounds. Class-wide values are checked after each action, the scene and the store
 * after every tenth, and the way back to the town after every hundredth. A failed check throws,
 * which ends the round and adds one fault; Run then sorts the faults into figures by exception
 * type.
 */
namespace Emberstride.Lab;

/// <summary>Lets the monkey loose in rounds. A round's seed decides all of it but the monkey's taste for buttons not yet pressed.</summary>
internal static class MonkeySoak
{
    private const int Rounds = 200;
    private const int ActionsARound = 1000;
    private const int ActionsBetweenInspections = 10;
    private const int ActionsBetweenWaysHome = 100;

    /// <summary>
    /// Picked by seed modulo the eight entries, so 200 rounds play each of them 25 times: seed 1
    /// starts from the second, seed 8 from the first. Adding or moving an entry changes what a seed
    /// plays.
    /// </summary>
    private static readonly Func<Dice, Save>[] Saves =
    [
        _ => new Save(),
        _ => new Save { Warning = "Your save was damaged." },
        _ => Save.Returning().Gold(2500).AtLevel(6, unspentPoints: 5),
        dice => Midway(Save.Returning().Gold(4e9).StagesOpen(3).AtLevel(61, unspentPoints: 30).SoulPoints(900), dice),
        dice => Midway(Save.Returning().WithItems().Gold(1e18).AtLevel(110, 60).Prestiges(12, ultra: 1).SoulPoints(1e12), dice),
        _ => Save.Returning().Gold(1e18).AtLevel(70).Int(Stocks.Parchments.Key, 5000).Int(Stocks.TempleStones.Key, 500),
        _ => LateGame.Save(),
        _ => LateGame.Save().WithAllProgression(),
    ];

    public static void Run(Figures figures)
    {
        Dictionary<string, int> presses = [];
        List<Exception> faults = [];
        var (actions, waysHome) = (0, 0);
        for (var seed = 1; seed <= Rounds; seed++) PlayRound(seed);

        var buttons = new Player().Scene.Objects().OfType<Button>().Select(button => button.Path).Distinct().ToList();
        // A fault ends its round early, so this misses its mark as soon as one round breaks off.
        figures.AtLeast("random actions", actions, Rounds * ActionsARound);
        // The whole-number division rounds the target down: of 57 buttons, 51 must have been
        // pressed.
        figures.AtLeast($"distinct buttons pressed, of {buttons.Count}", buttons.Count(presses.ContainsKey), buttons.Count * 9 / 10);
        Figures.Note("buttons never pressed", string.Join(", ", buttons.Except(presses.Keys)));
        // The three figures share out the faults without overlap. Whatever is not one of the two
        // named types lands here.
        figures.AtMost("exceptions", faults.Count(fault => fault is not (UnsoundValueException or NoWayHomeException)), 0);
        figures.AtMost("values not finite or below 0", faults.Count(fault => fault is UnsoundValueException), 0);
        figures.AtMost($"states with no way back to the town, of {waysHome} tried", faults.Count(fault => fault is NoWayHomeException), 0);

        void PlayRound(int seed)
        {
            // Network, server, save and monkey all draw from this one dice, so the order in which
            // they draw is part of what a seed stands for.
            var dice = new Dice(seed);
            using var network = PopulatedServer(dice);
            var server = new UnreliableServer(network, dice);
            network.Intercept = server.Intercept;
            // Declared outside the try, so that the handler can tell at which action the round
            // ended.
            var action = 1;
            try
            {
                var player = new Player(Saves[seed % Saves.Length](dice), network, dice);
                for (var monkey = new Monkey(player, dice, presses); action <= ActionsARound; action++, actions++)
                {
                    server.MoveOn();
                    monkey.Act();
                    Soundness.CheckClassWideValues();
                    if (action % ActionsBetweenInspections == 0) Soundness.CheckSceneAndStore(player);
                    if (action % ActionsBetweenWaysHome != 0) continue;
                    // Counted before the attempt, so that a failed one is among those tried. An
                    // unbroken round makes ten.
                    waysHome++;
                    WayHome.Take(player);
                }
            }
            catch (Exception fault)
            {
                // Only a message not seen before is printed, but each fault is added, so the
                // figures also count the repeats.
                if (faults.TrueForAll(known => known.Message != fault.Message))
                    Figures.Note($"fault in round {seed}, action {action}", fault);
                faults.Add(fault);
            }
        }
    }

    /// <summary>Somewhere along each skill branch and farm upgrade, so that in time every step of them is on offer.</summary>
    private static Save Midway(Save save, Dice dice)
    {
        // The draw stays below the number of bonuses, whereas the + 1 for the branches lets a draw
        // reach the full number of nodes.
        foreach (var item in FarmItem.All) save.Int(item.StepKey, dice.Below(item.Bonuses.Count));
        return save.Learned([.. SkillBranch.All.Select(branch => dice.Below(branch.Nodes.Count + 1))]);
    }

    /// <summary>Ada leads a guild with members, applicants and announcements, or is a member of it, or has none.</summary>
    private static SimulatedNetwork PopulatedServer(Dice dice)
    {
        var network = new SimulatedNetwork();
        for (var guild = 1; guild <= 12; guild++) network.FoundGuild($"Guild {guild}", $"Leader {guild}");
        // Repeated entries serve as weights: of five equally likely picks, Ada comes first in two,
        // second in one, and is missing from two.
        network.FoundGuild("Owls", dice.Pick<string[]>([["Ada", "Bob"], ["Ada", "Bob"], ["Bob", "Ada"], ["Bob"], ["Bob"]]));
        network.RaiseGuild("Owls", dice.Pick([1, 3, 30]));
        network.Admit("Owls", [.. Enumerable.Range(1, dice.Below(30)).Select(number => $"Member {number}")]);
        network.ApplyTo("Owls", [.. Enumerable.Range(1, dice.Below(30)).Select(number => $"Applicant {number}")]);
        for (var left = dice.Below(4); left > 0; left--)
            network.Ask(Actions.AddAnnouncement, ("guild_name", "Owls"), ("duyuru_baslik", $"News {left}"), ("duyuru_aciklama", "Donate!"));
        return network;
    }
}
