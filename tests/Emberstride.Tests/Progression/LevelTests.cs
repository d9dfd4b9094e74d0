/*
 * Checks how LevelSystem turns experience into levels, skill points and the bar on screen. Level,
 * experience and threshold are static members of LevelSystem, so a test first builds a Player and
 * only then writes or reads them. Wait runs the frames in which a level-up happens; Relaunch shows
 * what reached the save.
 */
namespace Emberstride.Tests;

public class LevelTests
{
    [Theory]
    [InlineData(99.5, 0, 100, "EXP:99.5", 0.995f)]
    [InlineData(100, 1, 150, "EXP:0", 0)]
    [InlineData(1000, 1, 150, "EXP:0", 0)]
    public void Experience_grants_at_most_one_level(double experience, int level, double threshold, string text, float fill)
    {
        var player = new Player();
        LevelSystem.newexp = experience;
        player.Wait(0.1);

        // One expected number serves both the level and the skill points, since a level-up grants
        // one point. With 1000 experience against a threshold of 100 the level still ends at 1:
        // the surplus is dropped.
        Assert.Equal((level, level, threshold), (LevelSystem.newlevel, LevelSystem.newskillpoints, LevelSystem.maxexp));
        Assert.Equal(($"Lv. {level}", text), (player.TextOf("Status/Level"), player.TextOf("Status/Experience")));
        Assert.Equal(fill, player.Rules<LevelSystem>().expbarimage.Fill);
        Assert.Equal(level == 1, player.Find<ParticleEffect>("Hero/Level-up").IsPlaying);
    }

    [Fact]
    public void Spent_experience_does_not_come_back_after_a_relaunch()
    {
        var player = new Player(Save.Returning().Double("exp", 1000));
        player.Relaunch();
        // Had the 1000 survived in the save, the relaunch would pay a second level and leave (2,
        // 2).
        Assert.Equal((1, 1, 0, 150), (LevelSystem.newlevel, LevelSystem.newskillpoints, LevelSystem.newexp, LevelSystem.maxexp));
    }

    [Fact]
    public void The_bar_works_beyond_single_precision() =>
        Assert.Equal(0.4f, new Player(Save.Returning().AtLevel(230)).Rules<LevelSystem>().expbarimage.Fill, 1e-6f);

    /// <summary>A level and skill points at the top of the int, as a hand-edited save may hold: a level-up keeps them there.</summary>
    [Fact]
    public void A_level_up_at_the_top_of_the_count_stays_at_the_top()
    {
        var player = new Player(Save.Returning().Int(LevelSystem.LevelKey, int.MaxValue).Int(LevelSystem.SkillPointsKey, int.MaxValue)
            .Double(LevelSystem.ThresholdKey, double.MaxValue).Double(LevelSystem.ExperienceKey, double.MaxValue));
        player.Wait(0.1);
        player.Relaunch();

        Assert.Equal((int.MaxValue, int.MaxValue, 0), (LevelSystem.newlevel, LevelSystem.newskillpoints, LevelSystem.newexp));
        Assert.DoesNotContain(player.Log, line => line.Contains($"\"{LevelSystem.LevelKey}\""));
    }
}
