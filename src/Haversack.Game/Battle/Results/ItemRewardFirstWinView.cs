namespace Haversack.Game.Battle;

/// <summary>One kind of a chapter's rewards. It shows only when there is any.</summary>
public sealed class ItemRewardFirstWinView : Component
{
    public const float Size = 186;

    public required Label amountTxt;

    public static ItemRewardFirstWinView Build(string name, Picture icon, Hue hue)
    {
        var cell = Kit.Cell(Size, hue).Show(icon).Named(name);
        return cell.Node.Add(new ItemRewardFirstWinView { amountTxt = cell.Amount });
    }

    public void Init(int amount)
    {
        amountTxt.Text = $"x{amount}";
        this.Show(amount > 0);
    }
}
