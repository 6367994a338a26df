/*
 * Gathers fields in dataHolder and hands itself to the offline controller, whose answer becomes
 * response before the caller's callback runs. The Execute overloads all go through Ask and differ
 * only in what they pass to the callback.
 */
namespace Kelparo.Game;

/// <summary>A request that is handed to the <see cref="MOfflineServerController"/> in use instead of being sent.</summary>
public sealed class MServerOfflineRequest : MServerRequest<MServerOfflineRequest>
{
    public Dictionary<string, object?> dataHolder = [];
    public Dictionary<string, object?> response = [];

    private string requestName = "";

    public MServerOfflineRequest()
    {
    }

    public MServerOfflineRequest(string requestName)
        : base(requestName) => this.requestName = requestName;

    public string GetRequestName() => requestName;

    public override MServerOfflineRequest RequestName(string requestName)
    {
        this.requestName = requestName;
        return this;
    }

    /// <exception cref="ArgumentException">The field has been added before.</exception>
    public override MServerOfflineRequest Add<T2>(string field, T2 data)
    {
        dataHolder.Add(field, data);
        return this;
    }

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBack callBack)
    {
        // Replaces the fields instead of merging them: whatever Add put in before is gone, and a
        // later Add writes into the caller's own dictionary.
        dataHolder = data;
        Execute(callBack);
    }

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBackObj callBack)
    {
        dataHolder = data;
        Execute(callBack);
    }

    public override void Execute(ExecuteCallBack callBack) => Ask(() => callBack(this));

    /// <summary>
    /// The errors are always null here, since an offline answer has no place for them.
    /// </summary>
    public override void Execute(ExecuteCallBackObj callBack) => Ask(() => callBack(null, response));

    public override void Execute(ExecuteCallBackNoErrorObj callBack) => Ask(() => callBack(response));

    /// <summary>
    /// The cast requires the controller in use to be a MOfflineServerController; another kind
    /// throws InvalidCastException. A null answer leaves response as it was and the callback does
    /// not run.
    /// </summary>
    private void Ask(Action onAnswered) =>
        ((MOfflineServerController)MNetworkController.serverController).OfflineRequest(this, answer =>
        {
            if (answer is not null)
            {
                response = answer;
                onAnswered();
            }
        });
}
