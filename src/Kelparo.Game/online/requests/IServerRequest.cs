namespace Kelparo.Game;

/// <param name="errors">Null or empty on success.</param>
/// <param name="data">Empty when the reply has no script data.</param>
public delegate void ExecuteCallBackObj(Dictionary<string, object?>? errors, Dictionary<string, object?> data);

/// <summary>Runs for a failed reply too, without being told of the errors.</summary>
public delegate void ExecuteCallBackNoErrorObj(Dictionary<string, object?> data);

/// <summary>One named backend event: name it, add its attributes, and execute it once.</summary>
public interface IServerRequest
{
    void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBackObj callBack);

    IServerRequest RequestName(string requestName);

    IServerRequest Add<T>(string field, T data);

    void Execute(ExecuteCallBackObj callBack);

    void Execute(ExecuteCallBackNoErrorObj callBack);
}
