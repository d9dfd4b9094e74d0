namespace Emberstride.Content;

/// <summary>Registration, leaderboard, the internet clock's labels, and the adverts.</summary>
public static class OnlineScreens
{
    /// <param name="ticketOffer">The room on the farm popup for the ticket countdown and the ticket advert.</param>
    public static void Build(SceneParts parts, ItemScreens items, Element ticketOffer, SceneObject guildRanking) =>
        parts.Scene.Add(new SceneObject("Online")).Attach(new sıralama());
}
