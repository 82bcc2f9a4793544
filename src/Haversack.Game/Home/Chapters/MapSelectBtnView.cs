/*
 * Draws one pager button and reports its taps. MapSelectBtnViewController calls Display to give
 * the button its chapter, and a tap sends that chapter out through OnMapSelectBtn, if it is
 * unlocked.
 */
namespace Haversack.Game.Home;

/// <summary>One numbered button of the chapter pager.</summary>
public sealed class MapSelectBtnView : Component
{
    public required KitButton myBtn;
    public required Node selectObj;

    private int _myId;

    public static MapSelectBtnView Build()
    {
        var marker = Kit.Icon("icons/arrow-down", 44).Floating(Anchor.Top, y: 30);
        var button = Kit.ButtonOf("page", Hue.Blue, Kit.Text("", 38).As(out var number), number).Sized(76);
        (button.Face.Radius, button.Face.Lip, button.Face.HasGloss) = (24, 8, false);
        button.Content.Padded(0, 0, 0, 8);
        return button.Holding(marker).Node.Add(new MapSelectBtnView { myBtn = button, selectObj = marker.Node });
    }

    public void Display(int chapter, bool isSelected)
    {
        // The selected button is lit even when its chapter lies beyond the highest one open in the
        // current mode.
        var isLit = isSelected || chapter <= GamePlayScreen.CurrentMaxChapter;
        _myId = chapter;
        // Numbers restart on each page: chapter 8 gives 8 % 6 + 1 = 3.
        myBtn.Text = $"{chapter % MapSelectBtnViewController.PageSize + 1}";
        myBtn.Label.Color = isLit ? Color.White : Hue.Dusk.Gloss;
        myBtn.Hue =
            isSelected ? Hue.Yellow
            : isLit ? Hue.Blue
            : Hue.Night;
        selectObj.Show(isSelected);
    }

    protected override void Awake() => myBtn.Clicked += OnMyBtn;

    private void OnMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // A locked button still clicks, but sends nothing.
        if (_myId <= GamePlayScreen.CurrentMaxChapter)
            GameSignal.UI.OnMapSelectBtn.Dispatch(_myId);
    }
}
