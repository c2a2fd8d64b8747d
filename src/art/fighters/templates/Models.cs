using Lumenfall.Art.Items;
using Lumenfall.Battle;

namespace Lumenfall.Art.Fighters;

/// <summary>Makes figures into the character models that the battle drives.</summary>
internal static class Models
{
    /// <summary>A weapon points ahead of a hanging arm, twisted so that its flat shows from the front and above.</summary>
    private static readonly Quaternion WeaponGrip = Rotations.Euler(90, 0, 0) * Rotations.Euler(0, -115, 0);

    /// <summary>A shield leans back a little towards the camera.</summary>
    private static readonly Quaternion ShieldGrip = Rotations.Euler(-14, 38, -18);

    public static Node Of(Figure figure, AnimationSet moves) =>
        new("Model", new Animator(moves), new CharacterModel(), new CharacterAnimationEventReceiver(), figure.Build());

    /// <summary>A costume with its hand slots. It has no shadow, which must stay behind when the model is lifted.</summary>
    public static Node Hero(Figure costume)
    {
        var model = Of(costume, HeroClips.Set).With(new SwingCombo());
        model.FindDeep(nameof(Joint.HandR))?.With(HandSlot(ModelSlotType.RWeapon, WeaponGrip));
        model.FindDeep(nameof(Joint.HandL))?.With(HandSlot(ModelSlotType.LShield, ShieldGrip));
        return model;
    }

    public static Node Slot(ModelSlotType type) => new(type.ToString(), new CharacterItemSlot(type));

    private static Node HandSlot(ModelSlotType type, Quaternion grip)
    {
        var slot = Slot(type).Scaled(EquipmentModels.SlotScale);
        slot.LocalRotation = grip;
        return slot;
    }
}
