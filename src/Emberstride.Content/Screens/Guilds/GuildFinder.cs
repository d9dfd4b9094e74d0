/*
 * Offers three ways to a guild: suggestions, a search by name, and a list of top guilds whose rows
 * feed that same search. The constructor lays out the panel, and Bind connects the controls to the
 * guild system. While the panel is shown, a callback keeps the row outline, the enabled rows and
 * the search result in step with that system. The guild system tells cards apart by slot number,
 * with slots of their own for the search result and the pending application.
 */
namespace Emberstride.Content;

/// <summary>Where a player without a guild looks for one.</summary>
public sealed class GuildFinder
{
    private const float SecondColumn = GuildCard.Width + 12;
    private const float ListLeft = 772;
    private const float ListWidth = 340;

    private readonly TextButton refresh = new("Refresh", Palette.Neutral, icon: "glyphs/refresh");
    private readonly RoundButton find = new("Find", "menu/search", Palette.Action);
    private readonly TextButton withdraw = new("Withdraw", Palette.Danger);
    private readonly Image selection = Surfaces.Outline(Palette.Gold);
    /// <summary>
    /// The pending guild as last seen, null for none, by which FollowApplication notices a change.
    /// </summary>
    private string? appliedTo;

    public GuildFinder(Layers ui)
    {
        Panel = ui.Panels.Add(new Panel("Find a Guild", "menu/search", ListLeft + ListWidth, 540));
        Panel.Body.With(
            Texts.Heading("Suggestions").At(4, 0, 300, 40),
            refresh.At(608, 0, 140, 40),
            Surfaces.Well().At(0, 46, 748, 276).With(
                GuildWidgets.EmptyList("menu/guild", "No guilds to suggest.", 748, 276, () => !Suggestions[1].Active)),
            new Flow { Gap = new(4, 4) }.At(4, 50, 740, 268).With(Suggestions),

            Search.At(0, 344, GuildCard.Width - 58, 50),
            find.At(GuildCard.Width - 52, 343),
            Surfaces.Well().At(0, 408, GuildCard.Width, GuildCard.Height).With(GuildWidgets.EmptyList(
                "menu/search",
                () => GuildSystem.KnowsPlayer ? "A guild is found by its whole name." : GuildSystem.NeedsAccount,
                GuildCard.Width,
                GuildCard.Height + 14,
                () => !Result.Active)),
            Result.At(0, 408),

            Texts.Heading("Your application").At(SecondColumn + 4, 342, 360, 28),
            Texts.Small("You can apply to one guild at a time.").At(SecondColumn + 4, 372, 360, 24),
            Surfaces.Well().Named("Application").At(SecondColumn, 408, GuildCard.Width, GuildCard.Height).With(
                Pending.Name.At(16, 11, 336, 28),
                Pending.Leader.At(16, 43, 336, 24),
                Pending.Level.At(16, 67, 200, 24),
                Pending.Members.At(16, 91, 200, 24),
                withdraw.At(223, 73, 130, 46)),

            Texts.Heading("Top guilds").At(ListLeft + 4, 0, 200, 40),
            Texts.Small("Level").AlignedRight().At(ListLeft + 240, 14, 82, 24),
            Surfaces.Well().At(ListLeft, 46, ListWidth, 436).With([.. Rows.Select(row => row.Card), selection]),
            Ranking.At(ListLeft, 494, ListWidth, 46));
    }

    public Panel Panel { get; }

    public Family<GuildCard> Suggestions { get; } = Family.Of(Lists.Suggestions.Rows, slot => new GuildCard($"Suggestion {slot}"));

    public InputField Search { get; } = new("Search", "Guild name", NameLength.Guild.Longest);

    public GuildCard Result { get; } = new("Result");

    /// <summary>
    /// The level comes before the leader here, although the panel puts the leader's line above it.
    /// Only the order tells these arguments apart, so a swap would go unnoticed.
    /// </summary>
    public GuildLabels Pending { get; } = new(
        Texts.Heading("Guild Name").Named("Name"),
        Texts.Strong("Guild Level"),
        Texts.Strong("Guild Leader"),
        Texts.Strong("Guild Members"));

    public Family<(Button Card, Label Name, Label Level)> Rows { get; } = Family.Of(Lists.GuildList.Rows, Row);

    public TextButton Ranking { get; } = new("Ranking", Palette.Neutral, icon: "menu/leaderboard");

    public void Bind(GuildSystem guilds)
    {
        Panel.OnClose = guilds.guildkapa;
        refresh.OnClick = guilds.Refresh;
        // Clicking and pressing Enter run the same search, which takes its name from the field and
        // not from an argument.
        find.OnClick = Search.Input.OnEnter = guilds.GuildAramaTiklama;
        withdraw.OnClick = () => guilds.basvuruiptaletme(GuildSystem.PendingSlot);
        Result.Bind(guilds, GuildSystem.SearchSlot);
        foreach (var slot in Suggestions.Numbers) Suggestions[slot].Bind(guilds, slot);
        foreach (var row in Rows.Numbers) Rows[row].Card.OnClick = () => LookUp(row);

        Panel.Showing(_ =>
        {
            // Comes before the outline is worked out and searches only when the application has
            // changed, not at every call.
            FollowApplication(guilds);
            // A row without a name has no guild to look up, so it can't be clicked.
            foreach (var row in Rows) row.Card.Enabled = row.Name.Text != "";
            // The outline lies in the same well as the rows, so it can take over a card's position
            // unchanged. It shows only while the field still holds that row's name, and typing
            // anything else hides it. The row number has to be a valid one even before the first
            // click.
            var (card, name, _) = Rows[guilds.basma];
            selection.Position = card.Position;
            selection.Size = card.Size;
            selection.Active = card.Enabled && name.Text == Search.Input.Text;
        });

        void LookUp(int row)
        {
            // The row is reported first, so that the outline moves to it, and the name has to be
            // in the field before the search reads it.
            guilds.Basma(row);
            Search.Input.Text = Rows[row].Name.Text;
            guilds.GuildAramaTiklama();
        }
    }

    /// <summary>The search result learns of an application made or withdrawn elsewhere on the screen only by a new search.</summary>
    private void FollowApplication(GuildSystem guilds)
    {
        withdraw.Enabled = guilds.PendingGuild is not null;
        if (appliedTo == guilds.PendingGuild) return;
        // Stored before the check below, so that each change is handled once, even when it leads
        // to no search.
        appliedTo = guilds.PendingGuild;
        // Searches again only if the field still names the guild on show. Otherwise the player has
        // begun to type another name, and a search would replace the result unasked. Comparing
        // keys instead of the raw texts lets spellings with the same key count as one name.
        if (Result.Active && NameRule.Key(Result.Labels.Name.Text) == NameRule.Key(Search.Input.Text))
            guilds.GuildAramaTiklama();
    }

    private static (Button Card, Label Name, Label Level) Row(int row)
    {
        var place = GuildWidgets.Place(row).At(6, 11, 34, 34);
        var name = Texts.Strong().Named("Name").At(44, 0, 226, 56);
        var level = Texts.Strong().In(Palette.Gold).AlignedRight().At(270, 0, 46, 56);
        // Rows are 58 high and start 61 apart. The seventh ends at 6 + 366 + 58 = 430 in a well of
        // 436, so there is no room for an eighth.
        var card = new CardButton($"Top {row}").At(6, 6 + 61 * (row - 1), ListWidth - 12, 58);
        return (card.With(place, name, level), name, level);
    }
}
