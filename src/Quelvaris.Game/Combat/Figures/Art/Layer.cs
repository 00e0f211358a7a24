using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>When a layer is drawn. Weapon, far hand and head have two places in the order, of which the pose picks one.</summary>
internal enum Showing
{
    Always,
    WeaponBack,
    WeaponForward,
    OneHanded,
    TwoHanded,
    ArmLowered,
    ArmRaised,
}

/// <summary>A place in a figure's drawing order: which part goes there, and which bone carries it.</summary>
/// <param name="IsFar">Whether it is on the far side, where it is darker and "far-" parts replace the near ones.</param>
internal sealed record Layer(string Slot, Bone Bone, bool IsFar = false, Showing When = Showing.Always)
{
    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Layer> All { get; } =
    [
        new("trail-back", Bone.Torso),
        new("trail-hips", Bone.Pelvis),
        new("back", Bone.Torso),
        new("trail-head", Bone.Head),
        new("hair", Bone.Head),
        new("arm", Bone.FarArm, IsFar: true),
        new("shoulder", Bone.FarShoulder, IsFar: true),
        new("forearm", Bone.FarForearm, IsFar: true),
        new("hand", Bone.FarHand, IsFar: true, Showing.OneHanded),
        new("foot", Bone.FarFoot, IsFar: true),
        new("shin", Bone.FarShin, IsFar: true),
        new("thigh", Bone.FarThigh, IsFar: true),
        new("foot", Bone.Foot),
        new("shin", Bone.Shin),
        new("thigh", Bone.Thigh),
        new("skirt", Bone.Skirt),
        new("torso", Bone.Torso),
        new("pelvis", Bone.Pelvis),
        new("offhand", Bone.OffWeapon, When: Showing.OneHanded),
        new("weapon", Bone.Weapon, When: Showing.WeaponBack),
        new("head", Bone.Head, When: Showing.ArmLowered),
        new("trail-top", Bone.Head, When: Showing.ArmLowered),
        new("weapon", Bone.Weapon, When: Showing.WeaponForward),
        new("hand", Bone.FarHand, IsFar: true, Showing.TwoHanded),
        new("arm", Bone.Arm),
        new("shoulder", Bone.Shoulder),
        new("forearm", Bone.Forearm),
        new("hand", Bone.Hand),
        new("head", Bone.Head, When: Showing.ArmRaised),
        new("trail-top", Bone.Head, When: Showing.ArmRaised),
    ];

    public bool Trails => Slot.StartsWith("trail-", StringComparison.Ordinal);

    /// <summary>The names under which a kit may draw this layer, the preferred one first.</summary>
    public string[] SlotNames => IsFar ? ["far-" + Slot, Slot] : [Slot];
}
