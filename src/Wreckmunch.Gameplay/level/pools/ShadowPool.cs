/*
 * Keeps a record for each shadow sprite and moves it between two collections: shadowStack for the
 * spare ones and objectsWithShadow for those with a caster. Init fills the stack, CastShadow takes
 * a record from it, OnFrame lays each one in use on the ground under its caster, and Release puts
 * it back when the caster is gone or switched off. Init has to run before CastShadow, which is why
 * Shadow waits for IsStarted.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Lays a soft shadow on the ground under every object that has asked for one.</summary>
public sealed class ShadowPool : PoolBase
{
    private const string TemplateName = "Shadow";

    private static ShadowPool? _instance;
    private static bool tutorialCostul;

    private readonly List<ShadowObject> objectsWithShadow = [];
    private readonly Stack<ShadowObject> shadowStack = [];
    private bool isStarted;

    public static ShadowPool instance =>
        _instance != null ? _instance : _instance = NewPool<ShadowPool>(nameof(ShadowPool));

    /// <summary>
    /// Reading this creates the pool if there is none yet; it stays false until Init has run on
    /// that pool.
    /// </summary>
    public static bool IsStarted => instance.isStarted;

    /// <param name="isTutorial">Shows the shadows anew in every frame.</param>
    public static void Init(int count, bool isTutorial)
    {
        var pool = instance;
        pool.Add(TemplateName, count);
        // The lookup throws when the group does not exist, so the first call needs a count of at
        // least 1 and a template that loads.
        foreach (var sprite in pool.allObjectsWithName(TemplateName).Where(static sprite => !sprite.Active))
            pool.shadowStack.Push(new(sprite));
        tutorialCostul = isTutorial;
        pool.isStarted = true;
    }

    /// <summary>Gives an object a shadow in place of any that it has. The shadow shows once there is ground under it.</summary>
    public SceneObject CastShadow(SceneObject caster, float size, Shadow.ShadowType kind)
    {
        // Releasing first keeps one record per caster. The freed record lies on top of the stack,
        // so the pop below hands back the same sprite, switched off and ready for its new size.
        if (objectsWithShadow.FindIndex(other => other.gameObject == caster) is >= 0 and var old)
            Release(old);

        // A hidden shadow may well be in use, so the group cannot be asked for a free one.
        var record = shadowStack.TryPop(out var spare) ? spare : new(GetObjectLoad(TemplateName)!);
        (record.gameObject, record.size, record.shadowType) = (caster, size, kind);
        objectsWithShadow.Add(record);
        return record.shadow;
    }

    protected override void OnFrame()
    {
        // Release removes the entry at i, so i steps back to avoid skipping its successor: with
        // entry 1 released, i goes to 0 and then to 1, where the former entry 2 now is.
        for (var i = 0; i < objectsWithShadow.Count; i++)
        {
            var record = objectsWithShadow[i];
            if (record.gameObject != null && record.gameObject.Active)
                record.Follow(record.gameObject);
            else
                Release(i--);
        }
    }

    private void Release(int index)
    {
        // This also clears the record's active flag, so the next caster's first Follow over ground
        // calls Enable and applies that caster's fixed size.
        objectsWithShadow[index].Disable();
        shadowStack.Push(objectsWithShadow[index]);
        objectsWithShadow.RemoveAt(index);
    }

    /// <summary>One shadow sprite and the object that casts it.</summary>
    public sealed class ShadowObject(SceneObject shadow)
    {
        private const float RayLength = 8;
        private const float FullOpacity = 0.6f;
        private const float HeightPerOpacity = 30;
        private const float FixedScale = 5;
        private const float SmartScale = 4;

        public SceneObject? gameObject;
        public Shadow.ShadowType shadowType;
        public float size = 1;

        private readonly SpriteRenderer sprite = shadow.Require<SpriteRenderer>();
        private bool active;

        public SceneObject shadow { get; } = shadow;

        public void Enable()
        {
            shadow.Active = active = true;
            if (shadowType == Shadow.ShadowType.FixedSize)
                sprite.Scale = new(size * FixedScale);
        }

        public void Disable() => shadow.Active = active = false;

        internal void Follow(SceneObject caster)
        {
            var centre = caster.XY;
            // The rays start 1 above the centre and 1 to each side, so ground is found down to 7
            // below the centre. Both must hit, or there is no slope to lay the shadow along.
            if (
                GroundUnder(centre + new Vector2(-1, 1)) is not { } left
                || GroundUnder(centre + new Vector2(1, 1)) is not { } right
            )
            {
                // Only the colour is cleared; the sprite stays active if it was, and shows again
                // once a later frame colours it.
                sprite.Color = Rgba.Clear;
                return;
            }

            // At a height of 3 this gives 0.6 - 3 / 30 = 0.5. It must precede Place, which moves
            // shadow.Y.
            var opacity = FullOpacity - (centre.Y - shadow.Y) / HeightPerOpacity;
            shadow.Place((left + right) / 2, (right - left).Angle);
            sprite.Color = Rgba.Black.WithAlpha(opacity);
            // With opacity 0.5 and size 1 the thickness is (0.5 + 0.6) * 4 = 4.4, against 4.8 at
            // height 0.
            if (shadowType == Shadow.ShadowType.SmartSize && caster.Get<Renderer>().OrNull() is { } picture)
                sprite.Scale = new(picture.Bounds.Width, (opacity + FullOpacity) * size * SmartScale);
            if (!active || tutorialCostul)
                Enable();
        }

        private static Vector2? GroundUnder(Vector2 origin)
        {
            var hit = Physics.Raycast(
                origin,
                -Vector2.UnitY,
                RayLength,
                PhysicsLayers.Mask(PhysicsLayers.Ground),
                depth: new(-1, 1)
            );
            // A hit on a collider tagged "Untagged" counts as no ground.
            return hit.Found && !hit.Collider.HasTag("Untagged") ? hit.Point : null;
        }
    }
}
