namespace Wreckmunch.Content;

/// <summary>The three world maps, and a spare scene for the windows that none of them opens.</summary>
public sealed class MapPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Map, static stage => MapScene.Build(stage, WorldKind.Upper));
        catalog.Scene(SceneNames.UndergroundMap, static stage => MapScene.Build(stage, WorldKind.Underground));
        catalog.Scene(SceneNames.SpaceMap, static stage => MapScene.Build(stage, WorldKind.Space));
        catalog.Scene("Spare_map", SpareMap.Build);
    }
}
