namespace Wreckmunch.Gameplay;

/// <summary>The roles by which objects recognise each other when they touch.</summary>
public static class Tags
{
    /// <summary>The player's body.</summary>
    public const string CarMain = nameof(CarMain);

    /// <summary>The player's other parts.</summary>
    public const string CarMainChild = nameof(CarMainChild);

    /// <summary>The player's wheels.</summary>
    public const string Wheels = nameof(Wheels);

    public const string Untagged = nameof(Untagged);
    public const string Magnet = nameof(Magnet);
    public const string CarEnemy = nameof(CarEnemy);
    public const string Civilians = nameof(Civilians);
    public const string OtherCar = nameof(OtherCar);

    /// <summary>A prop that can be bitten.</summary>
    public const string Object = nameof(Object);

    public const string Ground = nameof(Ground);
    public const string Start = nameof(Start);
    public const string Finish = nameof(Finish);
    public const string Player = nameof(Player);

    /// <summary>Any part of the player's car but its wheels.</summary>
    public static bool IsPlayerBody(this SceneObject candidate) => candidate.Tag is CarMain or CarMainChild;

    /// <summary>Any part of the player's car, wheels included.</summary>
    public static bool IsPlayerPart(this SceneObject candidate) => candidate.Tag is CarMain or CarMainChild or Wheels;

    /// <inheritdoc cref="IsPlayerBody(SceneObject)"/>
    public static bool IsPlayerBody(this Component candidate) => candidate.Owner.IsPlayerBody();

    /// <inheritdoc cref="IsPlayerPart(SceneObject)"/>
    public static bool IsPlayerPart(this Component candidate) => candidate.Owner.IsPlayerPart();
}
