/*
 * Holds the palette of tone triples that the kit draws with: Face and Bar fill the main surface
 * with Base, the edge beside it with Lip and the highlight with Gloss. The ready-made hues are
 * built from hex numbers, and rarities map onto those same hues.
 */
namespace Haversack.Game.UI;

/// <summary>The three tones of one colour of the toy look.</summary>
public readonly record struct Hue(Color Base, Color Lip, Color Gloss)
{
    /// <summary>The main action.</summary>
    public static readonly Hue Yellow = Of(0xFFC53D, 0xD9861A, 0xFFE9A3);

    /// <summary>Confirms or claims.</summary>
    public static readonly Hue Green = Of(0x6BD34B, 0x3A9636, 0xBDF59C);

    /// <summary>A secondary action.</summary>
    public static readonly Hue Blue = Of(0x47A8F5, 0x2A68C2, 0xA9DCFF);

    /// <summary>Closes or warns.</summary>
    public static readonly Hue Red = Of(0xF2565E, 0xB32E48, 0xFFB0A8);

    /// <summary>Cannot be used.</summary>
    public static readonly Hue Grey = Of(0x9097B0, 0x5F6584, 0xC9CEDF);

    public static readonly Hue Purple = Of(0xC86BFF, 0x8E3FD6, 0xEBC4FF);
    public static readonly Hue Orange = Of(0xFF9F2E, 0xCF6217, 0xFFD699);
    public static readonly Hue Silver = Of(0xA9B2C8, 0x737C9C, 0xDDE2EE);
    public static readonly Hue Dusk = Of(0x5B50A0, 0x3D3470, 0x7D72C4);
    public static readonly Hue Night = Of(0x342C5C, 0x261F47, 0x4B4283);

    /// <summary>
    /// A rarity outside the five listed gets Night; without that last arm the switch would throw
    /// for it.
    /// </summary>
    public static Hue Of(RarityType rarity) =>
        rarity switch
        {
            RarityType.Common => Silver,
            RarityType.UnCommon => Green,
            RarityType.Rare => Blue,
            RarityType.Epic => Purple,
            RarityType.Legend => Orange,
            _ => Night,
        };

    /// <summary>
    /// The arguments go in the record's own order: base, lip, gloss.
    /// </summary>
    private static Hue Of(uint main, uint lip, uint gloss) => new(Color.Hex(main), Color.Hex(lip), Color.Hex(gloss));
}
