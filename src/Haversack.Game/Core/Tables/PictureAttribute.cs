namespace Haversack.Game.Core;

/// <summary>Marks a table field that holds a picture's key, or a list of them, so that each is checked to exist.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PictureAttribute : Attribute;
