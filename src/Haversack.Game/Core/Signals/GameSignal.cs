/*
 * Gives each area of the game its own group of signals. Every access asks Run.Local for the group,
 * so sender and listener meet on the same signals only within the same run.
 */
namespace Haversack.Game.Core;

/// <summary>The signals by which features talk to each other. Components hear them with <c>Listen</c>.</summary>
public static class GameSignal
{
    public static BattleSignals Battle => Run.Local<BattleSignals>();
    public static AddValueInBattleSignals AddValueInBattle => Run.Local<AddValueInBattleSignals>();
    public static UISignals UI => Run.Local<UISignals>();
    public static CurrencySignals Currency => Run.Local<CurrencySignals>();
    public static AdsSignals Ads => Run.Local<AdsSignals>();
    public static QuestSignals Quest => Run.Local<QuestSignals>();
    public static LuckySpinSignals LuckySpin => Run.Local<LuckySpinSignals>();
    public static TutBeginGameSignals TutBeginGame => Run.Local<TutBeginGameSignals>();
}
