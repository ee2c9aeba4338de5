namespace Wreckmunch.Content;

/// <summary>The parts that loose props play in a level. Each location has its own look for them.</summary>
internal enum Prop
{
    Crate,
    SmallCrate,
    Cask,
    Drum,
    Roller,
    Fruit,
    Ball,
    Post,
    Beam,
    Block,
}
