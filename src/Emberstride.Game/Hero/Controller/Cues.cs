namespace Emberstride.Game;

/// <summary>The bools and triggers by which the rules steer the animators of the hero and his pets.</summary>
public static class Cues
{
    // Bools.
    public const string Running = "run";
    public const string Flying = "fly";

    // Triggers.
    public const string FirstAttack = "attack1";
    public const string SecondAttack = "attack2";
    public const string ThirdAttack = "attack3";
    public const string TakeOff = "flytransition";
    public const string FlyingAttack = "ucmaattack";
    public const string Death = "olme";
    public const string PetAttack = "attack";
}
