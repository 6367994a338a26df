namespace Kelparo.Services;

/// <summary>A login to an account that exists. Its reply carries the token for all later requests.</summary>
public sealed class LoginRequest
{
    public string UserName { get; set; } = "";

    public string Password { get; set; } = "";

    public BackendData? ScriptData { get; set; }

    public void Send(Action<BackendReply> onReply) => BackendClient.Authenticate(UserName, Password, ScriptData, onReply);
}
