namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>
    /// Where the camera rig puts the camera in each view. Root-local means relative to the rig's root, whose forward
    /// points at the character.
    /// </summary>
    public sealed class CameraOffset
    {
        /// <summary>The live third-person offset, root-local right and up, blended between the normal and aim ones.</summary>
        public float tpCameraOffsetX;

        public float tpCameraOffsetY;

        public float normCameraOffsetX;

        public float normCameraOffsetY;

        /// <summary>Third-person root-local depth when not aiming.</summary>
        public float normDistance;

        public float aimCameraOffsetX;

        public float aimCameraOffsetY;

        /// <summary>Third-person root-local depth while aiming.</summary>
        public float aimDistance;

        /// <summary>The free top-down camera, root-local right and up.</summary>
        public float tdCameraOffsetX;

        public float tdCameraOffsetY;

        /// <summary>The locked top-down camera, root-local right and forward.</summary>
        public float tdLockCameraOffsetX;

        public float tdLockCameraOffsetY;

        /// <summary>Pitch of the locked top-down camera, degrees; 90 looks straight down.</summary>
        public float tdLockCameraAngle = 90;

        /// <summary>Head-local position of the first-person anchor.</summary>
        public Vector3 cameraObjPos;

        /// <summary>Head-local Euler angles of the first-person anchor.</summary>
        public Vector3 cameraObjRot;

        public Vector3 aimCameraObjPos;

        public Vector3 aimCameraObjRot;

        public float changeCameraSpeed = 10;

        /// <summary>Height of the locked top-down camera above the root.</summary>
        public float TDLockCameraDistance;

        /// <summary>Root-local depth of the free top-down camera.</summary>
        public float TD_Distance;

        /// <summary>The live third-person depth, blended between the normal and aim ones.</summary>
        public float Distance;

        /// <summary>The free top-down orbit is pitched by this less 10 degrees.</summary>
        public float TopDownAngle = 80;

        /// <summary>Copies every setting but the stored aim pose of the anchor and the unused switch speed.</summary>
        public void Clone(CameraOffset cloneFrom)
        {
            tpCameraOffsetX = cloneFrom.tpCameraOffsetX;
            tpCameraOffsetY = cloneFrom.tpCameraOffsetY;
            normCameraOffsetX = cloneFrom.normCameraOffsetX;
            normCameraOffsetY = cloneFrom.normCameraOffsetY;
            normDistance = cloneFrom.normDistance;
            aimCameraOffsetX = cloneFrom.aimCameraOffsetX;
            aimCameraOffsetY = cloneFrom.aimCameraOffsetY;
            aimDistance = cloneFrom.aimDistance;
            tdCameraOffsetX = cloneFrom.tdCameraOffsetX;
            tdCameraOffsetY = cloneFrom.tdCameraOffsetY;
            tdLockCameraOffsetX = cloneFrom.tdLockCameraOffsetX;
            tdLockCameraOffsetY = cloneFrom.tdLockCameraOffsetY;
            tdLockCameraAngle = cloneFrom.tdLockCameraAngle;
            cameraObjPos = cloneFrom.cameraObjPos;
            cameraObjRot = cloneFrom.cameraObjRot;
            TDLockCameraDistance = cloneFrom.TDLockCameraDistance;
            TD_Distance = cloneFrom.TD_Distance;
            Distance = cloneFrom.Distance;
            TopDownAngle = cloneFrom.TopDownAngle;
        }
    }
}
