namespace Backblast.Platform;

/// <summary>How the bones of a person relate to each other.</summary>
public static class HumanBones
{
    public const int Count = (int)HumanBone.RightToes + 1;

    private const int BonesInLimb = 4;

    extension(HumanBone bone)
    {
        /// <summary>The same bone on the other side; a bone of the trunk is its own mirror.</summary>
        public HumanBone Mirror => bone switch
        {
            >= HumanBone.RightUpperLeg => bone - BonesInLimb,
            >= HumanBone.LeftUpperLeg => bone + BonesInLimb,
            >= HumanBone.RightShoulder => bone - BonesInLimb,
            >= HumanBone.LeftShoulder => bone + BonesInLimb,
            _ => bone,
        };

        /// <summary>The bone this one hangs from; none for the hips.</summary>
        public HumanBone? Parent => bone switch
        {
            HumanBone.Hips => null,
            HumanBone.LeftShoulder or HumanBone.RightShoulder => HumanBone.Chest,
            HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => HumanBone.Hips,
            _ => bone - 1,
        };
    }
}
