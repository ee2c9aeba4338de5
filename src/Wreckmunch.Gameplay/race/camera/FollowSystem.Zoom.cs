/*
 * Sets the camera's half height each frame, when CarFollow calls ZoomTool. Normally it eases
 * towards a size chosen by speed and ground contact; while OnCageZoom is set it blends to CageSize
 * instead.
 */
namespace Wreckmunch.Gameplay;

public abstract partial class FollowSystem
{
    /// <summary>Widens the view with speed and in the air.</summary>
    public sealed class Zoom : Values
    {
        private const float CageSize = 12;
        private const float SlowCloser = 4;
        private const float AirborneWider = 1;

        public float CameraMoveSpeedZoom = 3;
        public float ZoomOnSpeed = 16;
        public bool OnCageZoom;
        public bool OnZoomBlock;
        public float OnCageZoomIter;

        private float currentZoom = CageSize;

        public void ZoomTool()
        {
            if (player == null || MainCamera == null || !Enabled || OnZoomBlock)
                return;

            if (OnCageZoom)
            {
                // The iterator grows by the frame's seconds and serves as the blend weight, so the
                // blend ends after a second. StopCam resets it to 0.
                if (OnCageZoomIter < 1)
                    MainCamera.HalfHeight = Maths.Lerp(MainCamera.HalfHeight, CageSize, OnCageZoomIter += Clock.Delta);
                return;
            }

            // With the defaults this gives 17, 16 or 12. Between speeds 10 and 13 no case applies
            // and the last size stays, which prevents flicker.
            if (JumpProcessing)
                currentZoom = ZoomOnSpeed + AirborneWider;
            else if (IsFast)
                currentZoom = ZoomOnSpeed;
            else if (IsSlow)
                currentZoom = ZoomOnSpeed - SlowCloser;
            MainCamera.HalfHeight = Maths.Lerp(MainCamera.HalfHeight, currentZoom, CameraMoveSpeedZoom * Clock.Delta);
        }
    }
}
