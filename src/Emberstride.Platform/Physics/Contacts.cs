namespace Emberstride.Platform;

/// <summary>
/// Moves the bodies and reports first the contacts that ended and then those that began. The indexes hold only who wants
/// to hear of it: the components that handle the call, and for a tagged object its collider, which stands for the body's side.
/// </summary>
internal sealed class Contacts(Scene scene)
{
    private readonly StretchIndex hearBeginnings = new();
    private readonly StretchIndex hearEnds = new();
    private readonly StretchIndex tappable = new();
    private readonly List<Body> bodies = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> arriving = [];
    private readonly List<Filed> underPointer = [];

    public void Add(Body body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    public void Add(Collider collider) => arriving.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Placed is not { } place) return;
        collider.Placed = null;
        if (collider.Solid) solids.Remove(collider);
        if (collider.TakesTaps) tappable.Remove(collider, place);
        foreach (var component in collider.Owner.Components)
        {
            if (Hears(component, Calls.ContactBegan)) hearBeginnings.Remove(component, place);
            if (!Hears(component, Calls.ContactEnded)) continue;
            hearEnds.Remove(component, place);
            foreach (var body in bodies)
                if (body.Trigger?.Overlaps(place) == true) body.Left.Add(new Filed(place, component));
        }
    }

    public void Step(float seconds)
    {
        foreach (var body in bodies) Move(body, seconds);
        foreach (var collider in arriving) Place(collider);
        arriving.Clear();

        Report(began: false);
        Report(began: true);

        // A handler may have switched off something that is being touched, and no step may still count on that contact.
        Report(began: false);
        bodies.RemoveAll(static body => body.Trigger is null && !body.Owner.IsLive);
    }

    /// <summary>The frontmost collider under a point; of several at one depth, the nearest.</summary>
    public SceneObject? TappableAt(Vector2 point)
    {
        underPointer.Clear();
        tappable.FindReached(null, new Stretch(point.X, point.X), underPointer);
        Collider? best = null;
        foreach (var filed in underPointer)
        {
            var collider = (Collider)filed.Component;
            if (Math.Abs(collider.Centre.Y - point.Y) > collider.Height / 2) continue;
            if (best is null || Rank(collider).CompareTo(Rank(best)) > 0) best = collider;
        }

        return best?.Owner;

        (int, float) Rank(Collider collider) => (collider.Owner.Depth, -Math.Abs(collider.Centre.X - point.X));
    }

    private static bool Hears(Component component, Calls call) =>
        component is Collider ? component.Owner.Tag is not null : component.Takes(call);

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
        hearBeginnings.FindReached(before, body.Trigger, body.Entered);

        // What a move leaves is what the way back would reach.
        hearEnds.FindReached(body.Trigger, before, body.Left);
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
        if (collider.Solid) solids.Add(collider);
        if (collider.TakesTaps) tappable.Add(collider, place);
        foreach (var component in collider.Owner.Components)
        {
            if (Hears(component, Calls.ContactEnded)) hearEnds.Add(component, place);
            if (!Hears(component, Calls.ContactBegan)) continue;
            hearBeginnings.Add(component, place);
            foreach (var body in bodies)
                if (body.Trigger?.Overlaps(place) == true) body.Entered.Add(new Filed(place, component));
        }
    }

    private void Report(bool began)
    {
        for (var b = 0; b < bodies.Count; b++)
        {
            var mover = bodies[b].Owner;
            var waiting = began ? bodies[b].Entered : bodies[b].Left;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].Component is not Collider touched) Tell(waiting[i].Component, mover, began);
                else foreach (var component in mover.Components) Tell(component, touched.Owner, began);
            }

            waiting.Clear();
        }
    }

    private void Tell(Component listener, SceneObject other, bool began)
    {
        if (scene.IsEnding) return;
        try
        {
            if (began) listener.ContactBegan(other);
            else listener.ContactEnded(other);
        }
        catch (Exception fault) when (scene.Survives(fault))
        {
        }
    }
}
