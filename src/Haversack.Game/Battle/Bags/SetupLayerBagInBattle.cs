namespace Haversack.Game.Battle;

/// <summary>Sorts the bag and its pieces as one, and sinks them while the buff shop is open.</summary>
public sealed class SetupLayerBagInBattle(SortingGroup currentSortingGroup) : Component
{
    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => OnBeginBattle());
        Listen(GameSignal.UI.OnPopupBuffInGameOn, () => SortOn(Layers.Default));
        Listen(GameSignal.UI.OnPopupBuffInGameOff, () => SortOn(Layers.Bag));
    }

    private void OnBeginBattle()
    {
        if (TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            currentSortingGroup.Layer = Layers.Bag;
        else
            currentSortingGroup.Enabled = false;
    }

    private void SortOn(int layer) => (currentSortingGroup.Enabled, currentSortingGroup.Layer) = (true, layer);
}
