namespace Wreckmunch.Gameplay;

/// <summary>
/// Picks one of a run of numbered fields by reference. The save's format spells such runs out field by field,
/// and this lets the rules treat them as tables.
/// </summary>
public static class Slot
{
    public static ref T At<T>(int index, ref T only)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        return ref only;
    }

    public static ref T At<T>(int index, ref T a, ref T b) => ref index == 1 ? ref b : ref At(index, ref a);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c) =>
        ref index == 2 ? ref c : ref At(index, ref a, ref b);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d) =>
        ref index == 3 ? ref d : ref At(index, ref a, ref b, ref c);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e) =>
        ref index == 4 ? ref e : ref At(index, ref a, ref b, ref c, ref d);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e, ref T f) =>
        ref index == 5 ? ref f : ref At(index, ref a, ref b, ref c, ref d, ref e);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e, ref T f, ref T g) =>
        ref index == 6 ? ref g : ref At(index, ref a, ref b, ref c, ref d, ref e, ref f);

    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e, ref T f, ref T g, ref T h) =>
        ref index == 7 ? ref h : ref At(index, ref a, ref b, ref c, ref d, ref e, ref f, ref g);
}
