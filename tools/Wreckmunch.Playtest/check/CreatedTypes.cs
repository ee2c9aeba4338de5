/*
 * Finds made types by walking the IL of each method and constructor an assembly declares:
 * `CallsIn` resolves the methods the code refers to, and `MadeBy` turns each into the types it
 * makes. The sequence is lazy and may repeat a type.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Wreckmunch.Playtest;

/// <summary>Reads an assembly's code for the classes it makes, with <c>new</c> or as in <c>Add&lt;T&gt;()</c>.</summary>
internal static class CreatedTypes
{
    /// <summary>
    /// Without `DeclaredOnly`, inherited methods would be read again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys are signed, so two-byte codes are negative: 0xFE01 is stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> In(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .SelectMany(CallsIn)
            .SelectMany(MadeBy);

    /// <summary>
    /// A constructor gives its declaring type; a generic method gives only the arguments whose
    /// parameter carries the `new()` constraint, matched by position.
    /// </summary>
    private static IEnumerable<Type> MadeBy(MethodBase called) =>
        called switch
        {
            ConstructorInfo => [called.DeclaringType!],
            MethodInfo { IsGenericMethod: true } method => method
                .GetGenericMethodDefinition()
                .GetGenericArguments()
                .Where(parameter =>
                    parameter.GenericParameterAttributes.HasFlag(
                        GenericParameterAttributes.DefaultConstructorConstraint
                    )
                )
                .Select(parameter => method.GetGenericArguments()[parameter.GenericParameterPosition]),
            _ => [],
        };

    private static IEnumerable<MethodBase> CallsIn(MethodBase method)
    {
        const byte TwoByteCode = 0xfe;

        // Abstract and extern methods have no IL body and so yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length; )
        {
            var instruction = Instructions[
                code[at] == TwoByteCode ? unchecked((short)(TwoByteCode << 8 | code[at + 1])) : code[at]
            ];
            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod)
            {
                // A token has meaning only in its own module, and one that mentions type
                // parameters needs the generic arguments around it.
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null
                )!;
            }
            // The skip must be exact, or operand bytes would be read as instructions. A switch
            // holds a count and then that many four-byte targets: three targets take 16 bytes.
            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
