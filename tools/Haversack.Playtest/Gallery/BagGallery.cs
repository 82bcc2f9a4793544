/*
 * Pictures the bag at successive moments of a battle: the offer, a drag, a packed bag, a fight,
 * the shop and the air drop. Each entry in Shots gives only its own steps, and Of puts the start
 * of the battle before them. The steps leave the game in the state to be pictured, so their last
 * wait or tap decides what is seen.
 */
namespace Haversack.Playtesting;

internal sealed class BagGallery : IGallery
{
    /// <summary>
    /// Shared by all the shots here, so a change of chapter alters the starting point of each.
    /// </summary>
    private static readonly Profile Player = Profiles.AtChapter(2);

    public IEnumerable<Shot> Shots() =>
        [
            Of("offer", _ => { }),
            Of(
                "dragging",
                game =>
                {
                    // First throws if the offer holds nothing but ads weapons.
                    game.Press(game.GripOf(LootArea.Ins.Pieces.First(piece => !piece.IsAdsWeapon)));
                    // No release follows, so the piece is still held when the steps end, 25 pixels
                    // across and 20 down from the slot's point.
                    game.MoveTo(game.PointOf("slot-2-1") + new Vector2(25, 20));
                }
            ),
            Of("packed", game => game.Autoplay(new BotStyle { StopsBeforeWave = 6 })),
            Of(
                "fighting",
                game =>
                {
                    // The bot stops short of wave 6, so the wave started next is fought with the
                    // bag it has packed.
                    game.Autoplay(new BotStyle { StopsBeforeWave = 6 });
                    game.StartWave();
                    game.Wait(3.5f);
                }
            ),
            Of(
                "buff-shop",
                game =>
                {
                    game.SkipToWave(3);
                    game.StartWave();
                    game.SlayWave();
                    game.Until("BuffPopup");
                    // Sets the purse to a fixed 130 once the popup is open, so the purchase does
                    // not hang on what the wave paid.
                    game.Do(() => PlayerModel.PlayerCoin.Value = 130);
                    game.Tap("BuffPopup/buy");
                    game.Wait(2);
                }
            ),
            Of("air-drop-crate", AwaitCrate),
            Of(
                "air-drop",
                game =>
                {
                    AwaitCrate(game);
                    game.Tap("air-drop");
                }
            ),
            Of("buy-cell", game => game.Tap("slot-5-2")),
            Of(
                "weapon-details",
                game =>
                    game.Do(() =>
                        DetailInfoWeaponPopup.OpenViewAsync(p => p.Init(DataAllWeapon.Ins[TypeWeapon.Bomb], 1))
                    )
            ),
        ];

    /// <summary>
    /// Plays wave 5 until the crate can be found, then gives it one more second. The air-drop shot
    /// taps it only after this.
    /// </summary>
    private static void AwaitCrate(Playtest game)
    {
        game.SkipToWave(5);
        game.StartWave();
        game.Until("air-drop");
        game.Wait(1);
    }

    private static Shot Of(string name, Action<Playtest> play) =>
        Shot.Of(
            $"bag/{name}",
            Player,
            game =>
            {
                // The battle must be open before the steps run, since they aim at slots and pieces
                // that belong to it.
                game.BeginBattle();
                game.Wait(0.5f);
                play(game);
            }
        );
}
