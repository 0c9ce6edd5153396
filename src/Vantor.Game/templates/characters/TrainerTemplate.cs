namespace Vantor;

/// <summary>A trainer's skin, with an accessory for every cosmetic item, wearing the default ones.</summary>
internal static class TrainerTemplate
{
    public static SceneObject Build(Transform? parent = null, Vector3 position = default) =>
        BuildSkin(parent, position).SceneObject;

    /// <param name="fine">For a trainer seen from close by.</param>
    public static CharacterSkin BuildSkin(Transform? parent, Vector3 position, bool fine = false)
    {
        var root = new SceneObject("Trainer", parent, active: false) { Transform = { Position = position } };

        // The rig has only bones and clips: all that is seen is an accessory, down to the face.
        var rig = Model.Load("trainer/rig").AddTo(root);
        rig.Enabled = false;

        var skin = root.Add(new CharacterSkin());
        skin.SetupBodyparts();
        foreach (var category in GameContent.assets.unlockableContentInfoArray)
        {
            var items = category.unlockableContentArray;
            skin.accessorySlots.Add(new()
            {
                accessoryType = category.unlockableContentType,
                currentUnlockedAccessory = items[0].name,
                skinAccessories = [.. items.Select(item => Accessory(item, item == items[0], rig, fine))],
            });
        }
        root.SetActive(true);
        return skin;
    }

    // An item without a model still gets an object, so that choosing it takes the last one off.
    private static SkinAccessory Accessory(UnlockableContent item, bool isDefault, MeshRenderer rig, bool fine)
    {
        return new()
        {
            gameObject = Piece(item.name, item.model, isDefault),
            coveredObject = item.coveredModel is null ? null : Piece($"{item.name}-covered", item.coveredModel, worn: false),
            equipedByDefault = isDefault,
            categoriesToDisable = [.. item.hides],
        };

        SceneObject Piece(string name, string? model, bool worn)
        {
            var piece = new SceneObject(name, rig.Transform, active: worn);
            if (model is not null) piece.Add(new Garment(model, rig, fine));
            return piece;
        }
    }
}
