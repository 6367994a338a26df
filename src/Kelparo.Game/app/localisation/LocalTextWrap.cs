namespace Kelparo.Game;

/// <summary>Translates the label beside it once, and leaves whatever is written there later as it is.</summary>
public sealed class LocalTextWrap : Component
{
    private bool isLocalCheck;
    private Label? textComponent;

    protected override void OnCreate()
    {
        textComponent = SceneObject.Get<Label>();
        if (textComponent is null)
        {
            Log.Error("LocalTextWrap: Can't find Text or TextMesh Component");
        }
        else if (!isLocalCheck && LocalizationController.IsExist)
        {
            isLocalCheck = true;
            textComponent.Text = LocalizationController.GetStr(textComponent.Text);
        }
    }
}
