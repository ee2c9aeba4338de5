/*
 * Describes one test as a kind, a parameter name and a number to compare with. The factories fill
 * these in, and Accepts later judges a parameter's value against the number.
 */
namespace Wreckmunch.Engine;

/// <summary>One condition of a transition between two states.</summary>
public readonly record struct When
{
    private When(Test kind, string? parameter = null, float operand = 0) =>
        (Kind, Parameter, Operand) = (kind, parameter, operand);

    internal enum Test
    {
        Ended,
        Triggered,
        Equal,
        NotEqual,
        Below,
        AtLeast,
    }

    /// <summary>The state's clip has played through once.</summary>
    public static When Ended => new(Test.Ended);

    internal Test Kind { get; }
    internal string? Parameter { get; }
    private float Operand { get; }

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Triggered(string parameter) => new(Test.Triggered, parameter);

    /// <summary>
    /// Any value other than 0 counts as true, so 2 or -1 passes as well as 1.
    /// </summary>
    public static When True(string parameter) => IsNot(parameter, 0);

    public static When False(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(Test.Equal, parameter, value);

    public static When IsNot(string parameter, int value) => new(Test.NotEqual, parameter, value);

    public static When Below(string parameter, float limit) => new(Test.Below, parameter, limit);

    public static When AtLeast(string parameter, float limit) => new(Test.AtLeast, parameter, limit);

    /// <summary>
    /// NotEqual and Triggered share the last arm: a trigger's operand stays 0, so any other value
    /// means it is set. Ended names no parameter, so no value here can decide it.
    /// </summary>
    internal bool Accepts(float value) =>
        Kind switch
        {
            Test.Equal => value == Operand,
            Test.Below => value < Operand,
            Test.AtLeast => value >= Operand,
            _ => value != Operand,
        };
}
