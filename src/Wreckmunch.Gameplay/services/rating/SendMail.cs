namespace Wreckmunch.Gameplay;

/// <summary>Opens a draft to the support address in the player's mail program.</summary>
public static class SendMail
{
    public static void EmailUs(string subject, string body)
    {
        var address = Platform.Settings.SupportMail;
        if (address.Length == 0)
            return;

        var text =
            "Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\n"
            + $"Model: {Device.Model}\n\nOS: {Device.OperatingSystem}\n\n________\n\n{body}";
        Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}");
    }
}
