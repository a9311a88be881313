namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>How the character's model sits in its rig: the turns of its direction objects and its upper body.</summary>
    public sealed class CharacterOffset
    {
        /// <summary>Local Euler angles of the character's direction object, degrees.</summary>
        public Vector3 directionObjRotation;

        /// <summary>Local Euler angles of the hands' direction object, degrees.</summary>
        public Vector3 handsDirectionObjRotation;

        /// <summary>Extra turns of the upper body about its right, up and forward axes after the camera turns it.</summary>
        public float xRotationOffset;

        public float yRotationOffset;

        public float zRotationOffset;

        /// <summary>The negated height of the capsule's centre.</summary>
        public float CharacterHeight = -0.51f;

        public Vector3 SaveTime;

        public Vector3 SaveDate;

        /// <summary>The save stamp is set.</summary>
        public bool HasTime;

        public void Clone(CharacterOffset cloneFrom)
        {
            directionObjRotation = cloneFrom.directionObjRotation;
            handsDirectionObjRotation = cloneFrom.handsDirectionObjRotation;
            xRotationOffset = cloneFrom.xRotationOffset;
            yRotationOffset = cloneFrom.yRotationOffset;
            zRotationOffset = cloneFrom.zRotationOffset;
            CharacterHeight = cloneFrom.CharacterHeight;
            SaveTime = cloneFrom.SaveTime;
            SaveDate = cloneFrom.SaveDate;
            HasTime = cloneFrom.HasTime;
        }
    }
}
