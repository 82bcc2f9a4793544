/*
 * Names the three library tiers and gives each its interface hue and its configured colour.
 */
namespace Haversack.Game.Progression;

/// <summary>The tier of a library entry.</summary>
public enum LabType
{
    /// <summary>
    /// LibraryScreen uses these values as list indices, so they must stay consecutive from 0.
    /// </summary>
    Basic,
    Expert,
    Master,
}

public static class LabTypeLooks
{
    extension(LabType tier)
    {
        public Hue Hue =>
            tier switch
            {
                LabType.Basic => Hue.Green,
                LabType.Expert => Hue.Blue,
                _ => Hue.Purple,
            };

        public Color Color =>
            tier switch
            {
                LabType.Basic => GameDataGeneral.Ins.colorBasic,
                LabType.Expert => GameDataGeneral.Ins.colorExpert,
                _ => GameDataGeneral.Ins.colorMaster,
            };
    }
}
