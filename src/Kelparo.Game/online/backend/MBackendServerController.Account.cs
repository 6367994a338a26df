using System.Security.Cryptography;

namespace Kelparo.Game;

// The device's account: names in a save file, the password in the protected store.
public partial class MBackendServerController
{
    public const string AccountFile = "Server.data";

    /// <summary>The user id until the service has given one. It is also the team id of a match without the backend.</summary>
    private const string UnregisteredID = "host";

    private const string GuestName = "Guest";
    private const string PasswordSecret = "account";
    private const int PasswordLength = 16;

    /// <summary>What the protected store holds, so that it is only written when that changes.</summary>
    private string? storedPassword;

    public virtual void Save()
    {
        serverProp.Save();
        try
        {
            // The password goes first: an account file is of no use without it.
            if (storedPassword != userPass)
            {
                ProtectedStore.Write(PasswordSecret, userPass, failed: () => storedPassword = null);
                storedPassword = userPass;
            }

            var account = new Data { userID = userID, userName = userName, userPass = "", userDisplayName = userDisplayName };
            using var batch = SaveBatch.Begin();
            batch.Add(AccountFile, account);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Error(exception.Message);
        }
    }

    public virtual void Load()
    {
        serverProp.Load();
        networkData[ControllerData.EconomyKey] = serverProp;

        storedPassword = ProtectedStore.Read(PasswordSecret);

        // A guest keeps a password that has outlived its account file, and so may find the old account again.
        (userName, userDisplayName, userPass) = (GuestName, GuestName, storedPassword ?? NewPassword());
        if (SaveRecovery.Read<Data>(AccountFile, IsSound) is not { userID.Length: > 0 } account)
        {
            return;
        }

        (userID, userName, userDisplayName) = (account.userID, account.userName!, account.userDisplayName!);
        if (account.userPass is { Length: > 0 } plainPassword)
        {
            userPass = plainPassword;
            Save();
        }
    }

    private static string NewPassword() =>
        RandomNumberGenerator.GetString([.. Enumerable.Range('0', 'z' - '0' + 1).Select(code => (char)code)], PasswordLength);

    private static bool IsSound(Data account) =>
        string.IsNullOrEmpty(account.userID) || (IsName(account.userName) && IsName(account.userDisplayName));

    /// <summary>The service would refuse anything else at every login.</summary>
    private static bool IsName(string? name) => name is { Length: > 0 } && !name.Any(char.IsControl);

    /// <summary>The account file's content.</summary>
    [Serializable]
    public struct Data
    {
        public string? userID;
        public string? userName;

        /// <summary>Empty, except in a file written before there was a protected store.</summary>
        public string? userPass;

        public string? userDisplayName;
    }
}
