/*
 * Launches a coin item from the hero's position and follows the flying coins for 90 frames,
 * checking that none overlaps his face.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>What a fight throws into the air passes beside the hero's face, never over it.</summary>
public sealed class FaceClearanceTests
{
    [Fact]
    public void ThePurseThrowsItsCoinsBesideTheHerosFace()
    {
        using var game = Arena.Open();
        game.Do(() =>
            QXPool
                .Spawn(ItemWeaponMySelf.Template)
                .Init(AddStatType.Coin, 12, DataAllWeapon.Ins[TypeWeapon.Potion].model[0], AudioType.SFX_Weapon_Heal)
                .SetPos(Hero.posByBullets, Hero.posAddMySelf)
                .Launch()
        );
        // The face is measured once, before the first step, and serves for all the frames.
        var face = game.Read(() => FaceArea.InWorld(Hero.skeletonAnim)!.Value);

        // Counts sightings, not coins: one coin visible for ten frames adds ten. Without a
        // sighting the loop would pass having checked nothing.
        var seen = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step(1);
            foreach (var coin in game.Visible("flying-item"))
            {
                var area = coin.GetInChildren<Graphic>().First().WorldArea;
                Assert.False(area.Overlaps(face), $"A coin at {area} covers the face at {face}.");
                seen++;
            }
        }
        Assert.True(seen > 0);
    }
}
