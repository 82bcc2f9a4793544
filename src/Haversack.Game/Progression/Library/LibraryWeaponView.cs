/*
 * Shows progress towards the next library weapon and offers the claim button when it is due. Build
 * only lays out the panel; Init reads the state from UpgradeLabData and may be called repeatedly.
 * It keeps no progress of its own, so LibraryScreen calls it on opening, after each roll and after
 * a claim, and also handles the button's click.
 */
namespace Haversack.Game.Progression;

/// <summary>The weapon that the library's rolls are working towards.</summary>
public sealed class LibraryWeaponView : Component
{
    public required ItemCell iconWeapon;
    public required Bar fillProcess;
    public required Label txtProcess;
    public required Label detailProcessTxt;
    public required Button collectWeaponBtn;
    public required Sprite iconWeaponOncollectWeaponBtn;

    public static LibraryWeaponView Build()
    {
        var claim = Kit.ButtonOf(
            "claim",
            Hue.Green,
            Kit.Row(8, Kit.Icon(null, 76).As(out var prize), Kit.Text("Claim", 48).As(out var caption)),
            caption
        );
        return Kit.Panel(
                Kit.Row(
                        Kit.Cell(170).As(out var cell),
                        Kit.Column(
                                14,
                                Kit.Text().Named("hint").StretchedX().As(out var hint),
                                Kit.Bar(Hue.Yellow, 60).Named("steps").As(out var bar)
                            )
                            .Growing(),
                        claim.Wide(270).With(new Sway { Pulse = 0.04f, Period = 1.1f })
                    )
                    .StretchedX()
            )
            .Named("next-weapon")
            .Padded(26, 22, 30, 38)
            .StretchedX()
            .With(new DestinationPoint(DestinationType.SiteWeaponReward))
            .Node.Add(
                new LibraryWeaponView
                {
                    iconWeapon = cell.With(new Sway { Rock = 2 }),
                    fillProcess = bar,
                    txtProcess = bar.Label!,
                    detailProcessTxt = hint,
                    collectWeaponBtn = claim,
                    iconWeaponOncollectWeaponBtn = prize,
                }
            );
    }

    public void Init()
    {
        var library = UpgradeLabData.Ins;
        // With every weapon unlocked the panel disappears, and the return below leaves its old
        // content untouched.
        this.Show(!library.IsUnlockAllWeapon);
        if (library.ItemWeaponUnlock is not { } weapon)
            return;
        iconWeapon.Show(weapon.model[0], hue: Hue.Of(weapon.rarityTypeWeapon));
        iconWeaponOncollectWeaponBtn.Picture = weapon.model[0];
        // With the first weapon claimed and 6 rolls made, 2 rolls remain, so the bar stands at 0.5
        // and its text reads 2/4.
        fillProcess.Value = library.ExpToUnlockWeapon;
        txtProcess.Text = library.ExpToUnlockWeaponTxt;
        // 0 means that a weapon is due, even if further rolls have been made since. With 5 rolls
        // and none claimed it is still 0, the bar is full and the text reads 4/4.
        var rolls = library.RollsToUnlockWeapon;
        detailProcessTxt.Text = rolls > 0 ? $"{rolls} times more to unlock reward." : "Claim reward.";
        // The button appears just when the hint says to claim.
        collectWeaponBtn.Show(rolls == 0);
    }
}
