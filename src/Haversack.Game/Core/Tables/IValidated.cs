namespace Haversack.Game.Core;

/// <summary>A table, or a row at any depth of one, with rules beyond its shape.</summary>
public interface IValidated
{
    void Validate(TableCheck check);
}
