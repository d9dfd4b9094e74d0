namespace Emberstride.Content;

/// <summary>The passive bonuses under the health. A click on one explains it.</summary>
public static class BonusIcons
{
    public static void Build(SceneParts parts)
    {
        var rules = parts.Rules.Attach(new PassiveBonuses
        {
            bonus = Family.Of<SceneObject>(Wares.Bonuses.Count, _ => parts.Hud.Bonuses.Add(new Element().Sized(80, 64))),
            bonustext = Family.Of(Wares.Bonuses.Count, _ => Caption()),
            bonusekranac = Family.Of<SceneObject>(Wares.Bonuses.Count, number => parts.Ui.Hud.Add(Info(Wares.Bonuses[number]))),
        });
        foreach (var number in rules.bonus.Numbers)
        {
            var look = Wares.Bonuses[number];
            var icon = new Button($"bonuses/{look.Picture}") { Name = look.Name, OnClick = () => rules.bonusekranacma(number) };
            rules.bonus[number].With(icon.At(17, 0, 46, 46), rules.bonustext[number]);
        }
    }

    private static Label Caption()
    {
        var caption = Texts.Outlined(size: Label.SmallestFontSize).In(Palette.Cream).At(0, 44, 80, 20);
        caption.Weight = FontWeight.Medium;
        return caption;
    }

    private static Image Info(BonusLook look) => Surfaces.Plate().Named($"{look.Name} bonus").At(10, 194, 376, 84).With(
        new Image($"bonuses/{look.Picture}").At(12, 12, 60, 60),
        Texts.Strong($"Permanent {look.Name} Bonus").In(Palette.Gold).At(84, 8, 280, 24),
        Texts.Body(look.Effect).OfSize(15).AlignedTop().At(84, 34, 280, 44));
}
