/*
 * Loads a late-game save, gathers the scene's objects together with those that their templates
 * make, and checks pictures, buttons and drops over that list. Everything builds the list by
 * following the links that TemplatesOf reads from components by reflection, so a template that no
 * public property holds is not reached that way. The failures are compared with an empty list, so
 * a failing test prints them.
 */
using System.Collections;
using System.Reflection;

namespace Emberstride.Tests;

/// <summary>Walks the built scene and everything that its templates make, and names each broken reference by its path.</summary>
public class ContentTests
{
    [Fact]
    public void Every_picture_exists()
    {
        var missing = Everything().SelectMany(found => PicturesOf(found).OfType<string>().Select(picture => (found.Path, Picture: picture)))
            .DistinctBy(use => use.Picture)
            .Where(use => Art.Read(use.Picture) is null);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_button_has_a_handler()
    {
        var idle = Everything().OfType<Button>().Where(button => button.OnClick is null && !HandlesPresses(button));
        Assert.Empty(idle.Select(button => button.Path));
    }

    [Fact]
    public void Every_drop_is_collected_by_a_tap()
    {
        var player = new Player(LateGame.Save());
        var drops = Everything(player).Where(found => found.Get<PickUp>() is not null).ToList();
        // Without drops, the check below would pass with nothing tested.
        Assert.NotEmpty(drops);
        Assert.Empty(drops.Where(StaysWhenTapped).Select(drop => drop.Get<PickUp>()!.itemName));

        bool StaysWhenTapped(SceneObject drop)
        {
            player.Scene.Add(drop.At(player.X, 0));
            player.Step();
            player.Tap(drop);
            var stays = !drop.IsDestroyed;
            // Drops are placed where the player stands, so one that stayed could lie in the way of
            // the next tap.
            drop.Destroy();
            return stays;
        }
    }

    /// <summary>
    /// A component handles presses if its PointerPressed is an override: reflection then gives a
    /// declaring type other than Component.
    /// </summary>
    private static bool HandlesPresses(Button button) => button.Components.ToArray()
        .Select(component => component.GetType().GetMethod("PointerPressed", BindingFlags.Instance | BindingFlags.NonPublic)!)
        .Any(handler => handler.DeclaringType != typeof(Component));

    private static IEnumerable<string?> PicturesOf(SceneObject found) => found switch
    {
        Sprite sprite => [sprite.Picture, .. sprite.Get<GearSprite>()?.Looks ?? []],
        Image image => [image.Picture],
        Label label => [label.Icon],
        ParticleEffect effect => [effect.Style.Picture],
        _ => [],
    };

    private static List<SceneObject> Everything(Player? player = null)
    {
        var all = (player ?? new Player(LateGame.Save())).Scene.Objects().ToList();
        HashSet<Template> made = [];
        // The list grows while it is walked, which a foreach would refuse. Each template is run
        // once, so templates that make each other still come to an end.
        for (var i = 0; i < all.Count; i++)
            foreach (var template in all[i].Components.ToArray().SelectMany(TemplatesOf).Where(made.Add))
                all.AddRange(template().Tree());
        return all;
    }

    private static IEnumerable<Template> TemplatesOf(Component component) => component.GetType().GetProperties()
        .Where(link => link.PropertyType == typeof(Template) || link.PropertyType.IsAssignableTo(typeof(IEnumerable<Template>)))
        .Select(link => link.GetValue(component))
        .SelectMany(value => value is IEnumerable many ? many.Cast<Template>() : [(Template)value!]);
}
