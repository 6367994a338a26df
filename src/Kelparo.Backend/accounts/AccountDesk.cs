namespace Kelparo.Backend;

/// <summary>Registers devices, logs them in, and opens the right account for each later request.</summary>
internal sealed class AccountDesk(Database database, TimeProvider clock, WorldNames names)
{
    private const int MaxNameLength = 48, MaxPasswordLength = 128, MaxTokenLength = 128;

    /// <summary>Leaves room for the number that is added to a name already taken.</summary>
    private const int MaxWantedNameLength = MaxNameLength - 10;

    /// <summary>
    /// A name that is taken is answered with the name to log in under: the same one when the password shows that the
    /// account is the caller's own, otherwise that of a new account.
    /// </summary>
    public JsonObject Register(Fields request)
    {
        var wanted = request.Text("userName", MaxNameLength);
        var password = request.Text("password", MaxPasswordLength);
        var displayName = request.OptionalText("displayName", MaxNameLength);
        if (Authenticate(wanted, password) is { } own)
        {
            return database.InTransaction(store =>
                Registered(own.UserName, new Accounts(store).Load(own.AccountId), isTaken: true));
        }

        var passwordHash = Secrets.HashPassword(password);
        return database.InTransaction(store =>
        {
            var accounts = new Accounts(store);
            var userName = accounts.FreeName(wanted[..Math.Min(wanted.Length, MaxWantedNameLength)]);
            var isTaken = userName != wanted;
            var account = accounts.Create(userName, passwordHash, isTaken || displayName == "" ? userName : displayName);
            Welcome(account.Career, request);
            accounts.Save(account);
            return Registered(userName, account, isTaken);
        });
    }

    public JsonObject LogIn(Fields request)
    {
        var login = Authenticate(request.Text("userName", MaxNameLength), request.Text("password", MaxPasswordLength))
            ?? throw Refusal.Unauthorised("DETAILS");
        return database.InTransaction(store => Open(store, login.UserName, visit =>
        {
            Welcome(visit.Career, request);
            return LoggedIn(visit);
        }));
    }

    /// <summary>Links the profile to the caller's account or, when another account has it, moves the caller there.</summary>
    public JsonObject ConnectSocial(string token, Fields request) => database.InTransaction(store =>
    {
        var userName = SignedInUser(store, token);
        var socialId = new SocialProvider(store, clock.GetUtcNow()).Verify(request.Text("accessToken", MaxTokenLength));
        var accounts = new Accounts(store);
        if (accounts.FindLinkedTo(socialId) is { } linked && linked != accounts.FindLogin(userName)?.AccountId)
        {
            accounts.MoveLogin(userName, request.Flag("switchIfPossible") ? linked : throw new Refusal("accessToken", "LINKED"));
        }
        else if (request.Flag("doNotLinkToCurrentPlayer"))
        {
            throw new Refusal("accessToken", "NOT_LINKED");
        }

        return Open(store, userName, visit =>
        {
            Link(visit.Account, socialId, request.Flag("syncDisplayName"));
            return LoggedIn(visit);
        });
    });

    /// <summary>Answers in one transaction, on the account that the token leads to and no other.</summary>
    public JsonObject Serve(string token, Func<Visit, JsonObject> answer) =>
        database.InTransaction(store => Open(store, SignedInUser(store, token), answer));

    /// <summary>The slow hash is worked out between transactions, so that it holds up nobody else.</summary>
    private Login? Authenticate(string userName, string password) =>
        database.InTransaction(store => new Accounts(store).FindLogin(userName)) is { } login
        && Secrets.IsPassword(password, login.PasswordHash)
            ? login
            : null;

    private Tokens Sessions(Store store) => new(store, "session", clock.GetUtcNow());

    private string SignedInUser(Store store, string token) =>
        Sessions(store).Subject(token) ?? throw Refusal.Unauthorised("TOKEN");

    private JsonObject Open(Store store, string userName, Func<Visit, JsonObject> answer)
    {
        var accounts = new Accounts(store);
        var account = accounts.Load((accounts.FindLogin(userName) ?? throw Refusal.Unauthorised("TOKEN")).AccountId);
        var reply = answer(new Visit(store, clock.GetUtcNow(), userName, account, names));
        accounts.Save(account);
        return reply;
    }

    /// <summary>A new account starts from what its device already has; after that the service keeps the count.</summary>
    private static void Welcome(Career career, Fields request)
    {
        if (career.HasBegun || !request.Has("scriptData"))
        {
            return;
        }

        var brought = request.Object("scriptData");
        if (brought.Has("coins"))
        {
            career.Coins = Math.Min(brought.Int("coins"), Economy.MaxCoinsBrought);
            career.HasBegun = true;
        }

        if (brought.Has("team"))
        {
            SquadEvents.Enrol(career, brought);
        }
    }

    private static void Link(Account account, string socialId, bool takesProfileName)
    {
        account.SocialId = socialId;
        if (takesProfileName)
        {
            account.DisplayName = SocialProvider.NameOf(socialId);
        }

        if (!account.Career.HadSocialReward)
        {
            account.Career.HadSocialReward = true;
            account.Career.Rewards.Add(Reward.Coins(Economy.SocialReward));
        }
    }

    private JsonObject LoggedIn(Visit visit)
    {
        visit.Career.HasBegun = true;
        visit.Career.Rewards.AddRange(visit.Leaderboard.ClaimPrizes(visit.Account));
        return new JsonObject
        {
            ["userId"] = visit.Account.Id,
            ["displayName"] = visit.Account.DisplayName,
            ["token"] = Sessions(visit.Store).Issue(visit.UserName),
            ["scriptData"] = visit.Reply().Club().Squad().Transfers().Rewards().CompletedRewards()
                .Add("isinit", visit.Career.Club is not null)
                .Add("virtualGoods", Economy.VirtualGoods())
                .Add("leaderboardrewards", ScriptData.List(Economy.MonthlyPrizes, Reward.Bundle)),
        };
    }

    private static JsonObject Registered(string userName, Account account, bool isTaken)
    {
        var names = new JsonObject { ["userName"] = userName, ["displayName"] = account.DisplayName };
        var reply = new JsonObject { ["scriptData"] = names.DeepClone() };
        if (isTaken)
        {
            names["USERNAME"] = "TAKEN";
            reply["errors"] = names;
        }

        return reply;
    }
}
