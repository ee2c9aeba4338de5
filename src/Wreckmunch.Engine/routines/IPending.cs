namespace Wreckmunch.Engine;

/// <summary>Work that ends in a later frame, such as a load or a request. A routine can wait for it.</summary>
public interface IPending
{
    bool IsDone { get; }
}
