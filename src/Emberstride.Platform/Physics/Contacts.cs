namespace Emberstride.Platform;

/// <summary>Moves the bodies and reports, to both sides, first the contacts that ended and then those that began.</summary>
internal sealed class Contacts(Scene scene)
{
    private readonly ColliderIndex index = new();
    private readonly List<Body> bodies = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> arriving = [];
    private readonly List<Collider> left = [];
    private readonly List<Collider> entered = [];
    private readonly List<(Body Body, Collider Collider)> ended = [];
    private readonly List<(Body Body, Collider Collider)> began = [];

    public void Add(Body body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    public void Add(Collider collider) => arriving.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Placed is not { } place) return;
        collider.Placed = null;
        index.Remove(collider, place);
        if (collider.Solid) solids.Remove(collider);
        NoteTouching(collider, place, ended);
    }

    public void Step(float seconds)
    {
        foreach (var body in bodies) Move(body, seconds);
        bodies.RemoveAll(static body => !body.Owner.IsLive);
        foreach (var collider in arriving) Place(collider);
        arriving.Clear();

        // A handler may switch off something that is being touched; that contact ends within this same frame.
        while (ended.Count + began.Count > 0 && !scene.IsEnding)
        {
            Report(ended, static call => call.Component.ContactEnded(call.Other));
            Report(began, static call => call.Component.ContactBegan(call.Other));
        }
    }

    /// <summary>The frontmost collider under a point; of several at one depth, the nearest.</summary>
    public SceneObject? TappableAt(Vector2 point)
    {
        List<Collider> under = [];
        index.FindOverlapping(new Stretch(point.X, point.X), under);
        return under
            .Where(collider => collider.TakesTaps && Math.Abs(collider.Centre.Y - point.Y) <= collider.Height / 2)
            .MaxBy(collider => (collider.Owner.Depth, -Math.Abs(collider.Centre.X - point.X)))?.Owner;
    }

    private void Move(Body body, float seconds)
    {
        var before = body.Trigger;
        body.Trigger = null;
        if (body.Owner.IsLive)
        {
            var travel = body.Velocity * seconds;
            if (travel.X != 0) travel.X = FreeTravel(body, travel.X);
            body.Owner.Position += travel;
            body.Trigger = Stretch.Around(body.Owner.WorldPosition.X, body.Width + 2 * body.Reach);
        }

        if (before == body.Trigger) return;
        if (before is null) index.FindOverlapping(body.Trigger!.Value, entered);
        else if (body.Trigger is null) index.FindOverlapping(before.Value, left);
        else index.FindChanges(before.Value, body.Trigger.Value, left, entered);

        foreach (var collider in left) ended.Add((body, collider));
        foreach (var collider in entered) began.Add((body, collider));
        left.Clear();
        entered.Clear();
    }

    /// <summary>How much of a move is possible. A body caught inside a solid can only move away from its centre.</summary>
    private float FreeTravel(Body body, float travel)
    {
        var x = body.Owner.WorldPosition.X;
        foreach (var solid in solids)
        {
            var (leftEdge, rightEdge) = solid.Placed!.Value;
            if (x < (leftEdge + rightEdge) / 2) travel = Math.Min(travel, Math.Max(0, leftEdge - x - body.Width / 2));
            else travel = Math.Max(travel, Math.Min(0, rightEdge - x + body.Width / 2));
        }

        return travel;
    }

    private void Place(Collider collider)
    {
        if (!collider.Owner.IsLive || collider.Placed is not null) return;
        var place = Stretch.Around(collider.Centre.X, collider.Width);
        collider.Placed = place;
        index.Add(collider, place);
        if (collider.Solid) solids.Add(collider);
        NoteTouching(collider, place, began);
    }

    private void NoteTouching(Collider collider, Stretch place, List<(Body, Collider)> contacts)
    {
        foreach (var body in bodies)
            if (body.Trigger?.Overlaps(place) == true) contacts.Add((body, collider));
    }

    private void Report(List<(Body Body, Collider Collider)> contacts, Action<(Component Component, SceneObject Other)> handler)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var (one, other) = (contacts[i].Body.Owner, contacts[i].Collider.Owner);
            Tell(one, other);
            Tell(other, one);
        }

        contacts.Clear();

        void Tell(SceneObject side, SceneObject other)
        {
            foreach (var component in side.Components)
                if (component is not (Body or Collider) && !scene.IsEnding) scene.Guard((component, other), handler);
        }
    }
}
