namespace Haversack.Game.Home;

/// <summary>One stretch of the shop's page. The packs in it look after themselves.</summary>
public class ShopSection : BaseView
{
    public static T Build<T>(string name, T section, params ReadOnlySpan<IHasNode> content)
        where T : ShopSection => Kit.Column(content).Named(name).StretchedX().Padded(0, 20, 0, 28).Node.Add(section);

    public override void ShowViews() { }
}
