/*
 * Checks the shipped figures against what their roles need. Each figure key becomes a test case;
 * its drawing, rig and clips are read from the content folder, so no game is launched.
 */
using System.Xml.Linq;

namespace Haversack.Game.Tests;

public sealed class CastTests
{
    private static readonly ContentFolder Content = ContentFolder.Shipped;
    /// <summary>
    /// These have no role of their own, so only their bones are checked.
    /// </summary>
    private static readonly string[] Props = ["heroes/barrier", "enemies/sand-fist"];

    /// <summary>
    /// The keys come from the content itself, so a newly added figure is tested without any change
    /// here.
    /// </summary>
    public static TheoryData<string> Figures => [.. Figure.Keys(Content)];

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_has_a_bone_for_every_group_and_the_clips_and_events_of_its_role(string key)
    {
        var figure = Figure.Get(Content, key);
        var rig = Content.ReadText($"rigs/{key}.json");
        var groups = XElement.Parse(Content.ReadText($"art/{key}.svg")).Elements().Attributes("id");
        // The rig is searched as plain text, so the spacing after "name": matters.
        Assert.All(groups, group => Assert.Contains($"\"name\": \"{group.Value}\"", rig));
        if (Props.Contains(key))
            return;

        var isHero = key.StartsWith("heroes/", StringComparison.Ordinal);
        Assert.All(["idle", "move", "attack", "die"], clip => Assert.Contains(clip, figure.Clips));
        Assert.All(["chest", "muzzle"], point => Assert.Contains(point, figure.PointNames));
        Assert.Equal(isHero, figure.Clips.ContainsKey("win"));
        // A hero's clips must carry no events, while an enemy's must match EventsOf exactly, in
        // order.
        foreach (var clip in figure.Clips.Values)
            Assert.Equal(isHero ? [] : EventsOf(clip.Name), clip.Events.Select(happening => happening.Name));
        // More than one skin marks a figure that sheds its gear, which needs all three skins and a
        // clip for each phase.
        if (figure.Skins.Count() > 1)
        {
            Assert.Equal(["armour", "body", "headgear"], figure.Skins.Order());
            Assert.All(["phase-1", "phase-2", "special"], clip => Assert.Contains(clip, figure.Clips));
        }
    }

    private static string[] EventsOf(string clip) =>
        clip switch
        {
            "attack" or "attack-2" or "shoot" or "special" or "explode" => ["Attack"],
            "beam" => ["Attack", "Attack_end"],
            _ => [],
        };
}
