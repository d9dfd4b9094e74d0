/*
 * Fills the bonus strip of the heads-up display with a chip for each passive bonus, and adds a
 * plate that explains it. PassiveBonuses gets the empty holders, the texts and the plates first;
 * the chips follow in a loop, because their click handlers call those rules.
 */
namespace Emberstride.Content;

/// <summary>The passive bonuses under the health. A click on one explains it.</summary>
public static class BonusIcons
{
    public static void Build(SceneParts parts)
    {
        // Three holders of 122 with gaps of 5 fill the strip's 376 exactly, and two rows take 67
        // of its 68, so six bonuses fit.
        var rules = parts.Rules.Attach(new PassiveBonuses
        {
            bonus = Family.Of<SceneObject>(Wares.Bonuses.Count, _ => parts.Hud.Bonuses.Add(new Element().Sized(122, 32))),
            bonustext = Family.Of(Wares.Bonuses.Count, _ => Texts.Small().In(Palette.Cream).At(38, 0, 80, 30)),
            bonusekranac = Family.Of<SceneObject>(Wares.Bonuses.Count, number => parts.Ui.Hud.Add(Info(Wares.Bonuses[number]))),
        });
        foreach (var number in rules.bonus.Numbers)
        {
            var look = Wares.Bonuses[number];
            var chip = new Button("widgets/well") { Name = look.Name, Border = 12, OnClick = () => rules.bonusekranacma(number) };
            rules.bonus[number].Add(chip.At(0, 1, 122, 30)).With(
                new Image(look.Icon).At(0, -1, 32, 32),
                rules.bonustext[number]);
        }
    }

    private static Image Info(BonusLook look) => Surfaces.Plate().Named($"{look.Name} bonus").At(10, 198, 376, 84).With(
        new Image(look.Icon).At(12, 12, 60, 60),
        Texts.Strong($"Permanent {look.Name} Bonus").In(Palette.Gold).At(84, 8, 280, 24),
        Texts.Body(look.Effect).OfSize(15).AlignedTop().At(84, 34, 280, 44));
}
