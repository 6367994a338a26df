namespace Kelparo.Services;

/// <param name="Path">Relative to the service's address.</param>
/// <param name="Body">Null for a question that changes nothing.</param>
internal sealed record BackendCall(string Path, BackendData? Body, bool NeedsToken, Action<BackendReply> OnReply);
