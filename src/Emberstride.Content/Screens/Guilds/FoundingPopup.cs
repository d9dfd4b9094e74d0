namespace Emberstride.Content;

/// <summary>Where a guild is named and founded.</summary>
public sealed class FoundingPopup
{
    private static readonly string Rules = $"A name has {NameLength.Guild.Shortest} to {NameLength.Guild.Longest} characters.";

    private readonly TextButton create = new("Create", Palette.Confirm);
    private readonly TextButton cancel = new("Cancel", Palette.Neutral);

    public FoundingPopup(Layers ui)
    {
        Popup = ui.Panels.Add(new Popup("Create a Guild", "menu/guild", 520, 200));
        Popup.Body.With(
            Surfaces.Slot("menu/guild", 92),
            Texts.Body($"Founding is free. A new guild has *{GuildLevels.FirstSeats} seats*. The experience that its members "
                + "donate earns more of them, and a chance of a *diamond* from every kill.").At(108, 0, 412, 92),
            Name.At(0, 106, 520, 50),
            Texts.Small().Centred().At(0, 162, 520, 38).Showing(hint => hint.Text = GuildSystem.KnowsPlayer ? Rules : GuildSystem.NeedsAccount),
            StatusBox.At(0, 162, 520, 38).With(Status.At(0, 0, 520, 38)));
        Popup.Answers.With(cancel, create);

        // Below the popup, since the usual place for notes would cover its title.
        Popup.Add(Note.At((View.Width - Note.Size.X) / 2, 550));
    }

    public Popup Popup { get; }

    public InputField Name { get; } = new("Name", "Guild name", NameLength.Guild.Longest);

    /// <summary>Opaque and dark, so that it covers the hint and both pure red and pure green read on it.</summary>
    public Image StatusBox { get; } = Surfaces.Card(Palette.Ink);

    public Label Status { get; } = Texts.Strong().OfSize(18).Centred().Named("Status");

    public Note Note { get; } = new("Raising your banner…", "menu/guild", Palette.Confirm);

    public void Bind(GuildSystem guilds)
    {
        Popup.OnClose = cancel.OnClick = guilds.GuildOlusturKapat;
        create.OnClick = Name.Input.OnEnter = () =>
        {
            if (create.Enabled) guilds.Olustur();
        };

        // The server has one refusal for all names, which the panel reports as a name that is taken.
        create.Showing(_ => create.Enabled = TextLimits.Characters(Name.Input.Text) >= NameLength.Guild.Shortest && !Note.Active);
    }
}
