namespace Wreckmunch.Engine;

/// <summary>
/// Marks a public field that is set by the recipe which builds its object, not by a constructor. The compiler lets it
/// start unset; the content check holds every scene and template to filling it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FilledByRecipeAttribute : Attribute;
