/*
 * Lays out one card per step over a progress bar and keeps both up to date. Build makes the cards
 * in the order of the steps, so an index means the same step in both lists. OnEnable draws
 * everything, listens for OnUpdateOnlineReward to draw it again, and a frame later scrolls towards
 * the step that is still to be claimed.
 */
namespace Haversack.Game.Events;

/// <summary>The steps of the online rewards along a bar that fills as the player stays.</summary>
public sealed class OnlineRewardPopup : UIPopup<OnlineRewardPopup>
{
    private const int LargestGemPile = 6;
    private const int CardsInView = 4;

    public required List<OnlineRewardItemView> items;
    public required Bar progressIm;
    public required Label timeCountTxt;
    public required ScrollView scrollRect;

    private static OnlineRewardData Data => OnlineRewardData.Ins;

    public float GetFillAmount()
    {
        var (steps, target) = (Data.onlineSteps, Data.GetCurrentTarget());
        // Past the last step the Lerp below would go beyond 1.
        if (Data.Seconds > steps[^1].Second)
            return 1;
        // The bar is linear between neighbouring steps, not over the whole time. With steps at 5,
        // 10 and 20 minutes, 450 seconds lie halfway between fills 0.2 and 0.6, which gives 0.4.
        // Before the first step it starts from 0 seconds and fill 0.
        var (fromSecond, fromFill) = target > 0 ? (steps[target - 1].Second, ProgressStep(target - 1)) : (0, 0);
        return float.Lerp(
            fromFill,
            ProgressStep(target),
            (float)(Data.Seconds - fromSecond) / (steps[target].Second - fromSecond)
        );
    }

    /// <summary>The first step that is still to be claimed.</summary>
    public int GetIndexNormalizedPosition() =>
        Enumerable.Range(0, items.Count).FirstOrDefault(index => !Data.IsRewarded(index));

    protected override void OnEnable()
    {
        // Needed even with the signal, which the counter no longer sends once the last step is
        // reached.
        ShowOnEnable();
        Listen(Data.OnUpdateOnlineReward, ShowOnEnable);
        this.WaitNewFrame(() =>
        {
            // If all steps are claimed the index is 0, and the list opens at its start.
            scrollRect.NormalizedOffset = (float)GetIndexNormalizedPosition() / items.Count;
            // The nearest whole card, which still shows the step that the player waits for.
            scrollRect.Offset =
                MathF.Round(scrollRect.Offset / OnlineRewardItemView.Width) * OnlineRewardItemView.Width;
        });
    }

    private static OnlineRewardPopup Build()
    {
        List<OnlineRewardItemView> items =
        [
            .. Data.onlineSteps.Select(
                (_, index) => OnlineRewardItemView.Build($"shop/gems-{Math.Min(index + 1, LargestGemPile)}")
            ),
        ];
        // The width and ProgressStep both use the count less a half, so a step's fill ends under
        // the middle of its card: with 3 cards the bar is 530 wide, and step 1 at 0.6 ends at 318,
        // which is 1.5 cards.
        var track = Kit.Layer(
            Kit.Bar(Hue.Green, 40)
                .Wide((items.Count - 0.5f) * OnlineRewardItemView.Width)
                .Floating(Anchor.BottomLeft, y: 94)
                .As(out var bar),
            Kit.Row(0, [.. items]).At(Anchor.Bottom)
        );
        return Kit.Popup(
            "Online Rewards",
            Kit.Column(
                28,
                Kit.Showcase(Kit.Icon("icons/online", 220), 420),
                Kit.Paragraph("The longer you play today, the more you get."),
                Kit.Well(
                        Kit.Scroll(track, Axis.Horizontal)
                            .Tall(560)
                            .Wide(CardsInView * OnlineRewardItemView.Width)
                            .As(out var scroll)
                    )
                    .Padded(16),
                Kit.Pill(Kit.Text().Named("next-reward").As(out var countdown))
            ),
            new OnlineRewardPopup
            {
                items = items,
                progressIm = bar,
                timeCountTxt = countdown,
                scrollRect = scroll,
            }
        );
    }

    /// <summary>The bar's fill at a step. It ends under the middle of the last card.</summary>
    private float ProgressStep(int index) => (index + 0.5f) / (items.Count - 0.5f);

    private void ShowOnEnable()
    {
        foreach (var (index, item) in items.Index())
            item.ShowViews(index);
        progressIm.Value = GetFillAmount();
        timeCountTxt.Text =
            $"Next reward in: <color=yellow>{StringUtils.FormatMinute(Data.GetCountdownToReward())}</color>";
        AnalyticsUtils.LogEventsAPI("home_online_open");
    }
}
