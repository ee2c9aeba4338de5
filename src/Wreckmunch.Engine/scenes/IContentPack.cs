namespace Wreckmunch.Engine;

/// <summary>A group of recipes. Registering only names them: nothing is built until it is asked for.</summary>
public interface IContentPack
{
    void Register(Catalog catalog);
}
