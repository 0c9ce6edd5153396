/*
 * Checks which accessories a character skin wears after choices, presets, copies and restarts, and
 * that animation and pinned parts follow the skin in use. Choices are written to the saved data
 * first, and a skin shows them only when it loads from there. Most comparisons go through the
 * names of active accessories, taken before and after a change.
 */
using static Vantor.UnlockableContentType;

namespace Vantor.Game.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hat_covers_the_hair_survives_a_restart_and_comes_off_again()
    {
        // The names are copied into a list now, because the restart below replaces the skin they
        // were read from.
        var bareHeaded = Worn(_game.Player.characterSkin!);
        var hat = ApplicationManager.datas.GetUnlockableContentArray(HAT).First(item => item.hides.Contains(HAIR));
        ApplicationManager.datas.UnlockContent(hat);
        ApplicationManager.datas.SetCurrentUnlockableContent(HAT, hat.name);

        var skin = _game.Restart().EnterWorld().Player.characterSkin!;
        Assert.Equal([hat.name], Worn(skin).Except(bareHeaded));
        // The hat takes the place of the default hat and also removes the hair it hides, so two
        // names disappear for one that is added.
        Assert.Equal(["hair-default", "hat-default"], bareHeaded.Except(Worn(skin)));

        ApplicationManager.datas.SetCurrentUnlockableContent(HAT, 0);
        // Changing the data alone does not alter a skin that is already built, so it has to load
        // its accessories again.
        skin.LoadAccessoriesFromDatas();
        Assert.Equal(bareHeaded, Worn(skin));
    }

    [Fact]
    public void A_preset_leaves_nothing_of_the_outfit_before_and_can_be_copied_to_a_hidden_skin()
    {
        var veteran = TrainerTemplate.BuildSkin(null, default);
        foreach (var preset in GameContent.assets.characterSkinPresets)
        {
            var copy = TrainerTemplate.BuildSkin(new SceneObject("Stage", active: false).Transform, default);
            // Random clothes go on first, so that anything the preset fails to take off shows up
            // as an extra name.
            veteran.LoadRandomAccessories();
            veteran.LoadFromSkinPreset(preset);
            copy.LoadFromAnotherSkin(veteran);
            // The comparison runs one way: an extra item fails, but a preset item that is not worn
            // does not.
            Assert.Empty(Worn(veteran).Except(preset.accessories.Select(item => item.unlockedName)));
            Assert.Equal(Worn(veteran), Worn(copy));
        }
    }

    [Fact]
    public void Every_item_fits_the_trainer()
    {
        var accessories = _game.Player.characterSkin!.accessorySlots.SelectMany(slot => slot.skinAccessories);
        foreach (var worn in accessories.Select(accessory => accessory.gameObject!))
        {
            worn.SetActive(true);
            // A missing renderer or mesh makes the comparison with null false. So garments must
            // have triangles, and items without a garment must have none.
            Assert.Equal(worn.Get<Garment>() is not null, worn.Get<MeshRenderer>()?.Mesh?.Indices.Length > 0);
        }
    }

    [Fact]
    public void A_new_skin_replaces_the_old_one_and_takes_over_what_was_pinned_to_it()
    {
        var (player, old) = (_game.Player, _game.Player.characterSkin);
        player.LoadDefaultSkin();
        _game.Frames(1);
        Assert.False(old.IsAlive());
        Assert.Same(player.characterSkin!.animator, player.animator);
        var pinned = player.m_characterConstraints.m_characterConstraintList[0].parentConstraint;
        // The pinned part must follow the new skin's spine, as the bone it followed before went
        // with the old skin.
        Assert.Same(player.characterSkin.Transform.FindDeeperChild("Spine"), pinned.Source);
    }

    [Fact]
    public void Feet_go_to_their_targets_only_while_inverse_kinematics_is_on()
    {
        var skin = _game.Player.characterSkin!;
        var foot = skin.GetTransform(CharacterSkin.CharacterBodyPart.LeftFoot)!;
        // The target lies about 0.22 from the foot, the root of 0.2² + 0.1², so it is over 0.2
        // away until the foot is pulled to it.
        var step = new SceneObject("Step") { Transform = { Position = foot.Position + new Vector3(0f, 0.2f, 0.1f) } }.Transform;
        (skin.leftFootTarget, skin.footIkPercent) = (step, 1f);
        _game.Frames(1);
        Assert.True(Vector3.Distance(step.Position, foot.Position) > 0.2f);
        skin.hasIK = true;
        _game.Frames(1);
        Assert.True(Vector3.Distance(step.Position, foot.Position) < 0.01f);
    }

    private static List<string> Worn(CharacterSkin skin) =>
    [
        .. skin.accessorySlots.SelectMany(slot => slot.skinAccessories)
            .Where(item => item.gameObject!.ActiveSelf)
            .Select(item => item.name),
    ];
}
