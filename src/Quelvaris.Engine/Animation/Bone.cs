namespace Quelvaris.Engine.Animation;

/// <summary>A place on a skeleton that carries art. The bones of one limb follow each other, and the arms come last.</summary>
public enum Bone
{
    Pelvis,
    Skirt,
    Torso,
    Head,
    Thigh,
    Shin,
    Foot,
    FarThigh,
    FarShin,
    FarFoot,
    Shoulder,
    Arm,
    Forearm,
    Hand,
    Weapon,
    FarShoulder,
    FarArm,
    FarForearm,
    FarHand,
    OffWeapon,
}
