namespace Wreckmunch.Gameplay;

/// <summary>A camera rig of two parts, one for the view's size and one for its place, that follow the same car.</summary>
public abstract partial class FollowSystem : Component
{
    public Offset offset = new();
    public Zoom zoom = new();

    /// <summary>What both parts know of the car.</summary>
    public abstract class Values
    {
        private const float SlowMargin = 3;

        public float ActivateSpeed = 13;

        /// <summary>With no ground this near beneath it, the car counts as airborne.</summary>
        public float JumpHeight = 7;
        public bool Enabled;
        public SceneObject? player;
        public Body? playerRB;
        public Camera? MainCamera;

        public float SpeedX => playerRB == null ? 0 : playerRB.Velocity.Length();

        public bool JumpProcessing => player != null && !GroundProbe.Below(player.XY, JumpHeight).Found;

        protected bool IsFast => SpeedX > ActivateSpeed;
        protected bool IsSlow => SpeedX < ActivateSpeed - SlowMargin;

        public virtual void Start(SceneObject target, Camera camera)
        {
            (player, playerRB, MainCamera) = (target, target.Get<Body>(), camera);
            Enabled = true;
        }
    }
}
