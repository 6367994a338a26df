namespace Kelparo.Game;

/// <summary>Asks for the phone number and the operator that a purchase is charged to.</summary>
public sealed class PopUpPhoneEnter : PopUpWindow
{
    private static readonly Dictionary<string, (string DialCode, (string Name, string Code)[] Operators)> Carriers = new()
    {
        ["EG"] = ("20", [("Vodafone", "60202"), ("Orange", "60201"), ("Etisalat", "60203"), ("WE", "60204")]),
        ["KSA"] = ("966", [("STC", "42001"), ("Mobily", "42003"), ("Zain", "42004")]),
        ["UAE"] = ("971", [("DU", "42403"), ("Etisalat", "42402")]),
    };

    public OnPhoneEnterCallBack? OnNext;
    public Label Title = null!;
    public TextBox phone = null!;
    public string operatorCode = "";
    public DropDown _operatorsDDL = null!;
    public Label _countryCode = null!;

    /// <summary>The face of each country's button; the selected one is lit.</summary>
    public readonly Dictionary<string, Picture> _country = [];

    private string _selectedCountry = "";

    public delegate void OnPhoneEnterCallBack(string phone, string operatorCode);

    public static IEnumerable<string> Countries => Carriers.Keys;

    public void OnCountrySelected(string country)
    {
        _selectedCountry = country;
        _operatorsDDL.Options.Clear();
        if (Carriers.TryGetValue(country, out var carriers))
        {
            _countryCode.Text = carriers.DialCode;
            _operatorsDDL.Options.AddRange(carriers.Operators.Select(carrier => carrier.Name));
        }

        foreach (var (name, face) in _country)
        {
            face.OutlineColor = name == country ? Theme.Gold : Theme.Line;
        }

        _operatorsDDL.Index = 0;
        OnOperatorSelected(0);
    }

    public void OnOperatorSelected(int index)
    {
        Log.Info($"here is the id {index}");
        if (Carriers.TryGetValue(_selectedCountry, out var carriers))
        {
            operatorCode = carriers.Operators[Math.Min(index, carriers.Operators.Length - 1)].Code;
        }
        else
        {
            Log.Info(operatorCode);
        }
    }

    public void OnNextPress()
    {
        if (phone.Text == "")
        {
            PopUpManager.Show<PopUpMesseage>().messeage.Text = "Invalid Phone Number";
            return;
        }

        OnNext?.Invoke(_countryCode.Text + phone.Text, operatorCode);
        Close();
    }

    protected override void OnEnable()
    {
        _operatorsDDL.Chosen += OnOperatorSelected;
        OnCountrySelected("EG");
        Log.Info("on enable");
        phone.Text = "";
    }

    protected override void OnDisable()
    {
        _operatorsDDL.Chosen -= OnOperatorSelected;
        _operatorsDDL.Index = 0;
        _operatorsDDL.Options.Clear();
        Log.Info("on disable");
        base.OnDisable();
    }
}
