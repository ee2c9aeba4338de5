using System.Reflection;
using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>
/// Runs the body of a test as if in a process of its own, because the game keeps its state in statics: in a worker
/// that puts them back after each body (<see cref="Worker"/>), or in a process of its own when it needs an environment
/// of its own. The body gets a <see cref="GameRun"/> with the content installed and no scene loaded. It may capture a theory's arguments, which
/// travel as JSON, but not the test's instance. An exception that the game logs fails the test.
/// </summary>
public static class Sandbox
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static void Run(Action body) => Launch(body);

    public static void Run(Action<GameRun> body) => Launch(body);

    /// <summary>
    /// Runs a static method, named as a method group, in the test's process before the content is installed, and then
    /// the body.
    /// </summary>
    public static void Run(Action prepare, Action<GameRun> body) => Launch(body, prepare);

    /// <summary>Runs the body in a process whose device clock lies in a time zone, such as "Asia/Tokyo"; "" keeps the machine's.</summary>
    public static void RunIn(string timeZone, Action<GameRun> body) =>
        Launch(body, environment: timeZone == "" ? null : [("TZ", timeZone)]);

    public static int Main(string[] arguments)
    {
        if (Worker.Serves(typeof(Sandbox).Assembly, Main, arguments) is { } served)
            return served;
        var body = typeof(Sandbox).Module.ResolveMethod(int.Parse(arguments[0]))!;
        try
        {
            if (arguments.ElementAtOrDefault(2) is { } prepare)
                typeof(Sandbox)
                    .Module.ResolveMethod(int.Parse(prepare))!
                    .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [], null);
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

    /// <summary>The arguments with which this assembly's entry point runs a body, in a process or a worker.</summary>
    public static string[] Arguments(Delegate body, Action? prepare = null)
    {
        if (prepare is { Target: not null })
            throw new ArgumentException("A preparation may capture nothing.", nameof(prepare));
        var captured = body.Target is { } target
            ? Variables(target.GetType()).Select(field => field.GetValue(target))
            : [];
        return
        [
            $"{body.Method.MetadataToken}",
            JsonSerializer.Serialize(captured, WithFields),
            .. prepare is null ? [] : new[] { $"{prepare.Method.MetadataToken}" },
        ];
    }

    private static void Launch(
        Delegate body,
        Action? prepare = null,
        IReadOnlyList<(string Name, string Value)>? environment = null
    )
    {
        var arguments = Arguments(body, prepare);
        var run = environment is null
            ? ChildProcess.InWorker(typeof(Sandbox).Assembly, arguments)
            : ChildProcess.Run(typeof(Sandbox).Assembly, environment, arguments);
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
