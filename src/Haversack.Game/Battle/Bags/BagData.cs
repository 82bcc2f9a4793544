namespace Haversack.Game.Battle;

public sealed class BagData : ScriptableObjectSingleton<BagData>
{
    public Template<Bag> MainBag { get; } = new("bag", () => new Bag().OnNode());
}
