/*
 * Follows the hero's position while he walks by button, key, auto farm or tutorial, and checks
 * what must hold him still. Positions are compared with his starting place in town, X = -30. Tests
 * of the tutorial set Tutorial.Key to 0 in the save so that it appears at launch. The last test
 * covers the links in the settings panel.
 */
namespace Emberstride.Tests;

public class WalkingTests
{
    /// <summary>
    /// The speed potion lifts auto farm from 15 to 27 a second, the same as walking by hand.
    /// </summary>
    [Theory]
    [InlineData("Controls/Right", 0, 27)]
    [InlineData("Auto Farm", 0, 15)]
    [InlineData("Auto Farm", 60, 27)]
    public void The_pace_depends_on_how_he_walks(string button, double speedPotionSeconds, float pace)
    {
        var player = new Player(Save.Returning().Int("farmspeed", 3).Double("speedbonustimer", speedPotionSeconds));
        player.EnterStage(1);
        player.Click(button);
        // The measurement starts after a tenth of a second, so that the start of the walk does not
        // count.
        player.Wait(0.1);
        var start = player.X;
        player.Wait(1);
        Assert.Equal(pace, player.X - start, 0.01);
    }

    [Fact]
    public void Auto_farm_in_town_says_that_it_fights_in_a_stage_and_leaves_the_hero_where_he_stands()
    {
        const string Note = "Auto Farm fights in a stage: click a portal to enter one";
        var player = new Player();
        player.Click("Auto Farm");
        player.Wait(1);
        // The click leaves auto farm switched off, not merely idle. The note shows after one
        // second and is gone by the third.
        Assert.Equal((-30, true, false), (player.X, player.Sees(Note), player.Hero.autofarmisactive));
        Assert.True(player.Sees("Auto Farm"));

        player.Wait(2);
        Assert.False(player.Sees(Note));
        player.EnterStage(1);
        player.Click("Auto Farm");
        player.Wait(1);
        Assert.Equal((true, false), (player.X > -20, player.Sees(Note)));
    }

    [Fact]
    public void The_keys_walk_while_they_are_held_but_not_under_a_panel()
    {
        var player = new Player();
        HoldKey(-1);
        // He ends exactly at -41, only 11 from his start, whereas the same hold to the right
        // covers about 24.
        Assert.Equal((-41, true), (player.X, player.Hero.Owner.Mirrored));
        HoldKey(1);
        var stoppedAt = player.X;
        Assert.Equal(-17, stoppedAt, 0.5);

        player.Click("Menu/Settings");
        HoldKey(1);
        Assert.Equal(stoppedAt, player.X);

        void HoldKey(int direction)
        {
            player.Host.Input.Steer(direction);
            player.Wait(1);
            player.Host.Input.Steer(0);
            // The half second after release lets him come to rest, so that the position read next
            // is final.
            player.Wait(0.5);
        }
    }

    [Fact]
    public void The_tutorial_tours_the_town_and_is_never_shown_again()
    {
        var player = new Player(Save.Returning().Int(Tutorial.Key, 0));
        // The key stays held through the six pages, and the unchanged -30 shows that the tutorial
        // blocks walking.
        player.Host.Input.Steer(1);
        for (var page = 1; page <= 6; page++)
        {
            Assert.True(player.Reads($"{page} of 7"));
            Assert.Equal(-30, player.X);
            player.Click("Tutorial/Next");
        }

        // The sixth click starts the tour, which hides the button until it ends. Only then does
        // page 7 appear, with the hero at the far end.
        Assert.False(player.Sees("Tutorial/Next"));
        player.Wait(Tutorial.TourSeconds + 0.1);
        Assert.True(player.Reads("7 of 7"));
        Assert.Equal(138, player.X, 0.5);

        player.Click("Tutorial/Next");
        player.WalkTo(120);
        player.Relaunch();
        Assert.False(player.Sees("Tutorial"));
    }

    [Fact]
    public void A_reload_during_the_tour_starts_over_with_the_hero_standing()
    {
        var player = new Player(Save.Returning().Int(Tutorial.Key, 0));
        for (var page = 1; page <= 6; page++) player.Click("Tutorial/Next");
        // Six clicks have set the tour going. If anything of it survived the reload, the hero
        // would have left -30 within the second waited.
        player.Scene.Load(GameSettings.SceneName);
        player.Wait(1);
        Assert.True(player.Reads("1 of 7"));
        Assert.Equal(-30, player.X);
    }

    [Fact]
    public void Each_settings_button_opens_its_own_link()
    {
        var player = new Player();
        player.Click("Menu/Settings");
        foreach (var button in new[] { "Community", "Privacy", "Icon Credits", "Art Credits", "Rate Us" }) player.Click(button);
        var links = Player.Settings;
        // Five buttons are clicked but four links are expected: Rate Us must add none to the list.
        Assert.Equal([links.CommunityLink, links.PrivacyLink, links.IconCreditsLink, links.ArtCreditsLink], player.OpenedLinks);
    }
}
