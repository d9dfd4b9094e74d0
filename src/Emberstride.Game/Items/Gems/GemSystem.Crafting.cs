namespace Emberstride.Game;

// Crafting gems by chance, one attempt at a time or on and on.
public sealed partial class GemSystem
{
    /// <summary>An attempt succeeds when the dice show at least this.</summary>
    public const double SuccessThreshold = 0.8;

    private const float StageSeconds = 1;
    private const float MaterialsNoteSeconds = 1.5f;
    private const float Idle = 0;
    private const float Busy = 2;

    /// <summary>An attempt uses up one of each.</summary>
    public static readonly Stock[] Materials = [.. Stocks.Elements, .. Stocks.UpgradeItems];

    /// <summary>Automatic crafting is on.</summary>
    private bool sure2;

    /// <summary>Whether automatic crafting is idle or busy with a cycle.</summary>
    private float sure;

    /// <summary>The note for missing materials.</summary>
    public required SceneObject notenough { get; init; }

    /// <summary>The crafting screen.</summary>
    public required SceneObject upgradekran { get; init; }

    /// <summary>The first stage of an attempt, before its result is known.</summary>
    public required SceneObject upgradekran2 { get; init; }

    public required SceneObject successful { get; init; }

    public required SceneObject failed { get; init; }

    public required SceneObject cancelbutton { get; init; }

    private static bool HasMaterials => Array.TrueForAll(Materials, static material => material.Count >= 1);

    public void gemcraft()
    {
        if (HasMaterials) Start(Attempt(afterwards: upgradekran.Hide));
        else ShowFor(notenough, MaterialsNoteSeconds);
    }

    public void autogemcraft()
    {
        if (!HasMaterials)
        {
            ShowFor(notenough, MaterialsNoteSeconds);
            return;
        }

        sure2 = true;
        sure = Idle;
        cancelbutton.Show();
    }

    /// <summary>Stops automatic crafting. A cycle that is running still comes to its end.</summary>
    public void autogemcraftdur()
    {
        sure2 = false;
        cancelbutton.Hide();
        upgradekran.Hide();
    }

    private void StepAutomaticCrafting()
    {
        if (sure != Idle || !sure2) return;
        sure = Busy;
        if (HasMaterials) Start(Attempt(afterwards: () => sure = Idle));
        else autogemcraftdur();
    }

    /// <summary>
    /// The cost and the gem reach the save together, in the step that shows the result, and are written out at once:
    /// an attempt cut short before it costs nothing, and one that has shown its result stays whole after a quit or a crash.
    /// The gem counts on screen only when the result panel goes, as it always has.
    /// </summary>
    private IEnumerable<Wait> Attempt(Action afterwards)
    {
        foreach (var material in Materials) material.Hold();
        var succeeds = Dice.Value() >= SuccessThreshold;
        var result = succeeds ? successful : failed;

        upgradekran.Active = upgradekran2.Active = true;
        yield return Wait.Seconds(StageSeconds);
        upgradekran2.Hide();
        result.Show();
        foreach (var material in Materials) material.Spend();
        if (succeeds) Stocks.Gems.Promise();
        Store.Flush();
        yield return Wait.Seconds(StageSeconds);
        result.Hide();
        afterwards();
        if (succeeds) Stocks.Gems.Deliver();
    }
}
