namespace Emberstride.Game;

/// <summary>The shade over a skill's button, which fills at a press and drains over the cooldown.</summary>
public sealed class AbilityCooldowns : Component
{
    private bool cool;

    public required string skillname { get; init; }

    public required Image abilityimage1 { get; init; }

    /// <summary>The cooldown's length in seconds.</summary>
    public required float cooldown1 { get; init; }

    public void Ability()
    {
        if (cool) return;
        cool = true;
        abilityimage1.Fill = 1;
        Start(CoolDown(), nameof(CoolDown));
    }

    protected override void StartUp() => abilityimage1.Fill = 0;

    private IEnumerable<Wait> CoolDown()
    {
        for (var cooldown = Clock.Delta; ; cooldown += Clock.Delta)
        {
            abilityimage1.Fill -= Clock.Delta / cooldown1;
            if (cooldown >= cooldown1)
            {
                cool = false;
                Stop(nameof(CoolDown));
            }

            yield return Wait.NextFrame;
        }
    }
}
