namespace Wreckmunch.Gameplay;

/// <summary>A gift or a plea sent from one player to another.</summary>
public sealed class FBRequest
{
    public string Message = "";
    public string Data = "";
    public FBRequestActionType ActionType = FBRequestActionType.Undefined;
    public Action<FBRequest> OnDeleteRequestFinished = static _ => { };

    public enum FBRequestActionType
    {
        Send,
        AskFor,
        Turn,
        Undefined,
    }

    public enum FBRequestState
    {
        Pending,
        Deleted,
    }
}
