namespace Kelparo.Game;

/// <typeparam name="T">The concrete request, which chained calls return and the typed callback receives.</typeparam>
public abstract class MServerRequest<T> : IServerRequest where T : MServerRequest<T>
{
    protected MServerRequest()
    {
    }

    /// <param name="requestName">Kept by the concrete request.</param>
    protected MServerRequest(string requestName)
    {
    }

    /// <summary>Runs only after a successful reply.</summary>
    public delegate void ExecuteCallBack(T request);

    public abstract void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBack callBack);

    public abstract void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBackObj callBack);

    public abstract T RequestName(string requestName);

    public abstract T Add<T2>(string field, T2 data);

    public abstract void Execute(ExecuteCallBack callBack);

    public abstract void Execute(ExecuteCallBackObj callBack);

    public abstract void Execute(ExecuteCallBackNoErrorObj callBack);

    IServerRequest IServerRequest.RequestName(string requestName) => RequestName(requestName);

    IServerRequest IServerRequest.Add<T2>(string field, T2 data) => Add(field, data);
}
