namespace Emberstride.Game;

/// <summary>The animator's side of the attack combo: a state with this behaviour turns a waiting request into its next attack.</summary>
public abstract class ComboBehaviour(string nextAttack) : StateBehaviour
{
    public override void Entered(Animator animator) => Attackscript.instance.canReceiveInput = true;

    public override void Updated(Animator animator)
    {
        var hero = Attackscript.instance;
        if (!hero.inputReceived) return;
        animator.SetTrigger(nextAttack);
        hero.InputManager();
        hero.inputReceived = false;
    }
}

public sealed class idlebehaviour() : ComboBehaviour(Cues.FirstAttack);

public sealed class runattack() : ComboBehaviour(Cues.FirstAttack);

public sealed class transition1() : ComboBehaviour(Cues.SecondAttack);

public sealed class transition2() : ComboBehaviour(Cues.ThirdAttack);
