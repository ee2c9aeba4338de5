namespace Wreckmunch.Gameplay;

/// <summary>A throwable bomb: its parameters, and the contact that sets it off.</summary>
public sealed class BombItem : Component
{
    /// <summary>The gift box that the Christmas car throws, which sounds its own blast.</summary>
    internal const string GiftBox = "BoxChristmasCar";

    public Object parameters = new();

    protected override void OnContactEnter(Contact contact)
    {
        if (!RaceFacts.HasStarted || !parameters.onCollisionEnter && !contact.Other.HasTag(Tags.CarEnemy))
            return;

        BombLogic.instance.OnCollision(Owner);
    }

    public sealed class Object
    {
        public BombLogic.types type;
        public float radius;

        /// <summary>The push at the centre.</summary>
        public float impulse;
        public float maxDamage;
        public float maxDamageBOSSMultiplayer;

        /// <summary>The fuse, in seconds.</summary>
        public float lifeTime;

        /// <summary>Any contact sets it off. Otherwise only an enemy car's does.</summary>
        public bool onCollisionEnter = true;

        public int fragmentCount;
        public Pool.Scraps fragmentSprite;
        public int fragmentSpeed;
        public float fragmentGravityScale = 0.05f;
        public float fragmentCloudWidth = 1;
        public int fragmentLifeTime;
        public int fragmentDamage;

        /// <summary>The damage of the lasting effect: fire, shock, love or water.</summary>
        public float efectDamage;
        public float efectDuration;

        /// <summary>How fast a mini bomb drifts backward.</summary>
        public float moveSpeed;
        public float flyAmplitude;
        public float flySpeed;

        /// <summary>Fragments and their effects may hurt the player too.</summary>
        public bool mainCarCollision;
    }
}
