/*
 * Wraps one car with its controllers and carries it between two states: driving on the road, or
 * hidden and moved without physics. CarActivator decides when: SpawnCar poses a pool car and sets
 * enabled directly, while Shepherd calls SetEnabled to hide it or set it down, and Slide to move
 * it in between. Either controller may be absent, so each use allows for null.
 */
namespace Wreckmunch.Gameplay;

public abstract partial class CarActivator
{
    /// <summary>A car of the pool, or a special car that was handed over.</summary>
    public sealed class AIObject(SceneObject car)
    {
        private const float HidingHeight = 100;
        private const float DropHeight = 4.25f;
        private const float SpecialInvisibleSpeed = 50;
        private const float RayStart = 10;
        private const float SpecialRayStart = 20;

        /// <summary>
        /// Enemy cars and objects count as footing too, not only the ground.
        /// </summary>
        private static readonly int layerCast = PhysicsLayers.Mask(
            PhysicsLayers.Objects,
            PhysicsLayers.ObjectsBox,
            PhysicsLayers.EnemyCar,
            PhysicsLayers.Default,
            PhysicsLayers.Ground,
            PhysicsLayers.NoShadows
        );

        public SceneObject gameObject { get; } = car;

        /// <summary>Null for a special car.</summary>
        public Car2DAIController? aiController { get; } = car.Get<Car2DAIController>();

        public Car2DControlerForBombCar? aiControllerForBombCar { get; } = car.Get<Car2DControlerForBombCar>();

        public CarNode? node { get; set; }

        public bool IsBoss => aiControllerForBombCar.OrNull() is { AsBoss: true };

        /// <summary>Whether the car is visible and under physics.</summary>
        public bool enabled
        {
            get;
            set
            {
                field = value;
                aiController.OrNull()?.isKinematic = !value;
                aiControllerForBombCar.OrNull()?.isKinematic = !value;
            }
        }

        public Vector2 position
        {
            get => gameObject.XY;
            set => gameObject.Position = value.WithZ(0);
        }

        public void SetEnabled(bool enabled, bool up = true)
        {
            aiController.OrNull()?.Enabled = enabled;
            aiControllerForBombCar.OrNull()?.Enabled = enabled;
            this.enabled = enabled;
            // Only hiding with up set lifts the car; hiding with up false puts it on the surface
            // beneath, just as showing does.
            if (!enabled && up)
                position += new Vector2(0, HidingHeight);
            else
                SetDown();
        }

        /// <summary>
        /// Only x changes, so a hidden car keeps its raised height until SetDown. A special car, at
        /// speed 50, moves 1 unit in a frame of 0.02 seconds.
        /// </summary>
        public void Slide(int direction) =>
            position += new Vector2(
                direction * (aiController.OrNull()?.InvisibleSpeed ?? SpecialInvisibleSpeed) * Clock.Delta,
                0
            );

        private void SetDown()
        {
            var suspension = gameObject.Get<Car2DSuspensionModuleBase>();
            var rear = Under(suspension.OrNull()?.rearwheel);
            var front = Under(suspension.OrNull()?.frontwheel);
            // The difference points from the front wheel to the rear one, hence the half turn.
            gameObject.Rotation = (rear - front).Angle + 180;
            // The higher footing decides, so that neither wheel starts inside the road: heights 2
            // and 3 put the car at 7.25.
            position = position.WithY(Math.Max(rear.Y, front.Y) + DropHeight);
        }

        private Vector2 Under(Body? wheel)
        {
            // The ray starts below the wheel, or below the car if there is no wheel. A car lifted
            // by 100 therefore looks down from 90 above its old wheel height, a special car from
            // 80.
            var origin =
                (wheel != null ? wheel.Owner.XY : position)
                - new Vector2(0, aiController != null ? RayStart : SpecialRayStart);
            return Physics.Raycast(origin, -Vector2.UnitY, float.PositiveInfinity, layerCast).Point;
        }
    }
}
