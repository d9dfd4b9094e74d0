namespace Emberstride.Content;

/// <summary>The small cards that slide in at the right edge, above the strip where the fight is.</summary>
public static class OfferCard
{
    private const float Width = 240;
    private const float Height = 56;

    private static readonly Clip SlideIn = new((0, new Pose(X: Width + 10)), (0.25f, new Pose(X: -8)), (0.35f, default));
    private static readonly Clip Beckon = Clip.Sway(1.6f, default, new Pose { Grow = 0.12f });

    /// <summary>The whole card is the button that asks for the advert.</summary>
    public static Button Offer(SceneParts parts, Reward reward, string name, string icon, Label text)
    {
        var button = parts.Rewards.For(reward, name).Sized(Width, Height);
        button.Caption.Hide();
        text.Wraps = true;
        return Dock(parts.Hud, button, icon).With(
            text.At(52, 4, 140, 42),
            new Image("menu/advert") { Motion = Beckon }.At(Width - 44, 8, 34, 34));
    }

    /// <summary>A card that only tells something, in two lines.</summary>
    public static Image Notice(Hud hud, string name, string icon, Element upper, Element lower) =>
        Dock(hud, Surfaces.Plate().Named(name).Sized(Width, Height), icon).With(upper.At(56, 7, 174, 21), lower.At(56, 28, 174, 21));

    private static T Dock<T>(Hud hud, T card, string icon) where T : Element
    {
        card.Motion = SlideIn;
        return hud.Offers.Add(card.Hidden().With(new Image(icon).At(10, 7, 40, 40)));
    }
}
