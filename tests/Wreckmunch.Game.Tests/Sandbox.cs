using System.Reflection;
using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>
/// Runs the body of a test in a process of its own, because the game keeps its state in statics. The body gets a
/// <see cref="GameRun"/> with the content installed and no scene loaded. It may capture a theory's arguments, which
/// travel as JSON, but not the test's instance. An exception that the game logs fails the test.
/// </summary>
public static class Sandbox
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static void Run(Action body) => Launch(body);

    public static void Run(Action<GameRun> body) => Launch(body);

    public static int Main(string[] arguments)
    {
        var body = typeof(Sandbox).Module.ResolveMethod(int.Parse(arguments[0]))!;
        try
        {
            using var game = new GameRun(new Options());
            var captured = body.IsStatic ? null : Restore(body.DeclaringType!, arguments[1]);
            body.Invoke(
                captured,
                BindingFlags.DoNotWrapExceptions,
                null,
                body.GetParameters() is [] ? [] : [game],
                null
            );
            return game.Errors.Count == 0 ? 0 : 1;
        }
        catch (Exception failure)
        {
            System.Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static void Launch(Delegate body)
    {
        var captured = body.Target is { } target
            ? Variables(target.GetType()).Select(field => field.GetValue(target))
            : [];
        var run = ChildProcess.Run(
            typeof(Sandbox).Assembly,
            $"{body.Method.MetadataToken}",
            JsonSerializer.Serialize(captured, WithFields)
        );
        Assert.True(run.Succeeded, run.Output);
    }

    private static object Restore(Type closure, string json)
    {
        var restored = Activator.CreateInstance(closure)!;
        foreach (var (field, value) in Variables(closure).Zip(JsonDocument.Parse(json).RootElement.EnumerateArray()))
            field.SetValue(restored, value.Deserialize(field.FieldType, WithFields));
        return restored;
    }

    private static IEnumerable<FieldInfo> Variables(Type closure) =>
        closure
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));
}
