/*
 * Checks how a moving body meets, leaves and is stopped by colliders. The hero and the objects
 * from Place log to one shared list, which Contacts narrows to the meeting and leaving entries.
 * The constructor clears what the launch logged, so a test sees only its own steps.
 */
namespace Emberstride.Tests;

public class ContactTests
{
    private readonly List<string> calls = [];
    private readonly Body body = new(width: 2) { Reach = 0.5f };
    private readonly Host host;

    public ContactTests()
    {
        host = Sandbox.Launch(scene => scene.Add(new SceneObject("hero")).Carrying(body, new Recorder("hero", calls)));
        calls.Clear();
    }

    private IEnumerable<string> Contacts => calls.Where(call => call.Contains("meets") || call.Contains("leaves"));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_solid_stops_the_body_within_reach_of_its_trigger(int direction)
    {
        Place("wall", 10 * direction, solid: true);
        host.Step();
        body.Velocity = new Vector2(500 * direction, 0);
        host.Run(1);
        // The wall's near face is at 10 - 2 = 8 and the body's half width is 1, so it stops at 7.
        // Its trigger reaches 7 + 1.5 = 8.5, past the face, hence the contact.
        Assert.Equal(7 * direction, body.Owner.Position.X);
        Assert.Equal(["hero meets wall", "wall meets hero"], Contacts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_contact_ends_for_both_sides_when_one_is_destroyed_or_switched_off(bool destroyed)
    {
        var zone = Place("zone", 0);
        host.Step();
        if (destroyed) zone.Destroy();
        else zone.Hide();
        Place("next", 1);
        host.Step();
        // Skips the two meetings of the first step; the endings must come before the new meetings
        // of the same step.
        Assert.Equal(["hero leaves zone", "zone leaves hero", "hero meets next", "next meets hero"], Contacts.Skip(2));
    }

    [Fact]
    public void The_index_agrees_with_plain_geometry_over_a_random_walk()
    {
        var random = new Random(7);
        var zones = Enumerable.Range(0, 300).Select(i => Place($"z{i}", random.NextSingle() * 80 - 40)).ToList();
        HashSet<string> touching = [];
        for (var frame = 0; frame < 2000; frame++)
        {
            body.Velocity = new Vector2(random.Next(-60, 61), 0);
            if (frame % 97 == 0) body.Owner.Position = new Vector2(random.Next(-40, 40), 0);
            zones[random.Next(zones.Count)].Active ^= true;
            calls.Clear();
            host.Step();

            // Rebuilds the set of contacts from the log alone. Add and Remove return false on a
            // repeated meeting or an unmatched leaving, which fails the test.
            foreach (var call in Contacts.Select(call => call.Split(' ')).Where(call => call[0] == "hero"))
                Assert.True(call[1] == "meets" ? touching.Add(call[2]) : touching.Remove(call[2]));
            // Read after the step, which may move the body. 1.5 is half its width plus Reach, 2 is
            // half a zone, and touching edges count as contact.
            var x = body.Owner.Position.X;
            var overlapping = zones.Where(zone => zone.Active && zone.Position.X - 2 <= x + 1.5f && zone.Position.X + 2 >= x - 1.5f);
            Assert.Equal(overlapping.Select(zone => zone.Name).Order(), touching.Order());
        }
    }

    private SceneObject Place(string name, float x, bool solid = false)
    {
        // The log entries are split at spaces, so a name must not contain one.
        var zone = new SceneObject(name) { Tag = name }.At(x, 0);
        return host.Scene.Add(zone.Carrying(new Collider(4, 4) { Solid = solid }, new Recorder(name, calls)));
    }
}
