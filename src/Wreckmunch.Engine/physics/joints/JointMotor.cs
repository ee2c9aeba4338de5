namespace Wreckmunch.Engine;

/// <summary>Turns a joint at so many degrees a second, counter-clockwise, as far as its torque allows.</summary>
public readonly record struct JointMotor(float Speed, float MaxTorque);
