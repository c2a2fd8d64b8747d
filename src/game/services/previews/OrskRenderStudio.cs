namespace Lumenfall.Services;

/// <summary>An off-screen stage whose camera draws one character into a texture for as long as the studio is shown.</summary>
public sealed class OrskRenderStudio : Component
{
    private const int PictureSize = 128;
    private const float HandScale = 0.005f;
    private const Layers StudioLayer = Layers.CharacterRenderForUI;

    private static readonly Vector3 SunOnTheFace = Vector3.Normalize(new(0.4f, -0.55f, -0.75f));

    private readonly Node modelParent = new Node("ModelParent").Rotated(0, 14, 0);

    /// <summary>Builds the studio on a node of its own, hidden and detached.</summary>
    public OrskRenderStudio()
    {
        var camera = new Camera
        {
            FieldOfView = 22,
            Far = 15,
            Sees = StudioLayer,
            Target = renderTexture,
            Background = Color.Clear,
            Lighting = new Lighting { SunDirection = SunOnTheFace, Ambient = new(0.68f, 0.67f, 0.72f) },
        };
        new Node(nameof(OrskRenderStudio), this, modelParent,
                new Node("Camera", camera).At(-0.14f, 2.95f, 7.6f).Rotated(13, 180, 0))
            .OnLayer(StudioLayer).Hidden();
    }

    public RenderTexture renderTexture { get; } = new(PictureSize, PictureSize);

    /// <summary>None at first, and for a costume that this client does not know.</summary>
    public CharacterModel? characterModel { get; private set; }

    /// <summary>Shows a costume holding two items, in place of what was there. An unknown item leaves its hand empty.</summary>
    public OrskRenderStudio CreateOrskStudio(int orskModelNum, int rightItemID, int leftItemID)
    {
        characterModel?.Node.Destroy();
        characterModel = CharacterInstanceManager.CreateCharacterModel(orskModelNum);
        if (characterModel is { } model)
        {
            model.Node.SetParent(modelParent);
            model.Initialize();
            Arm(model, ModelSlotType.RWeapon, rightItemID);
            Arm(model, ModelSlotType.LShield, leftItemID);
            Utility.SetLayer(model.Node, StudioLayer);
        }

        Node.SetActive(true);
        return this;
    }

    private static void Arm(CharacterModel model, ModelSlotType hand, int itemID)
    {
        if (model.ItemSlotParents.GetValueOrDefault(hand)?.Node is not { } slot) return;

        slot.DestroyChildren();
        if (LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(itemID) is not { } row) return;

        model.Hold(hand, row.prefab);
        slot.Scaled(HandScale);
    }
}
