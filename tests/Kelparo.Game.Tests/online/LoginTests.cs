/*
 * Follows an account through first start, restart, damage to its files, a silent service and the
 * social login. HeadlessGame.Online starts the game on a data folder, and a second start on the
 * same Folder plays the part of the same device coming back. The first game has to be disposed
 * before its files are read or changed. Backend, Club and Prefs are reached statically, so what a
 * test reads belongs to the game running at that moment.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelparo.Game.Tests;

public sealed class LoginTests : OnlineTest
{
    [Fact]
    public void A_first_start_makes_a_guest_who_is_back_the_next_day_and_whose_password_is_nowhere_to_be_read()
    {
        string id, password;
        using (HeadlessGame.Online(dataFolder: Folder))
        {
            (id, password) = (Backend.userID, Backend.userPass);
            Assert.Equal("Guest", Backend.userName);
            // The range 0 to z follows character codes, so it also takes in signs such as ':' and
            // '_' between the digits and the letters.
            Assert.Matches("^[0-z]{16}$", password);
            // Except drops duplicates as well as the zero, so equal counts mean that each
            // footballer has an ID of his own and none is 0.
            Assert.Equal(Club.Squad.Count(), Club.Squad.Select(player => player.networkID).Except([0]).Count());
            Assert.Equal(300, Backend.Economy().SeasonP1);
            Assert.Equal(3, Backend.leaderboard_rewards.Count);
            Assert.False(Backend.IsTeamLocked() || Backend.IsRegisteringTeam());
            Assert.Contains("\"token\":\"***\"", Backend.myLog);
        }

        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(password, File.ReadAllText(file)));
        // Windows has no Unix file modes and the call would throw there, so it is skipped first.
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(PathOf(ProtectedStore.KeyFileName)) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        using (HeadlessGame.Online(dataFolder: Folder))
        {
            Assert.Equal((id, false), (Backend.userID, SafeFile.HasUnreadable));
        }
    }

    [Fact]
    public void An_account_file_of_an_earlier_version_gives_up_its_password_and_registers_its_career()
    {
        // An offline game writes the old files: the password in plain text, one day played, and 55
        // coins on top of the 100 a club starts with, hence 155 and day 2.
        using (HeadlessGame.WithClub(dataFolder: Folder))
        {
            var old = new MBackendServerController.Data { userID = "7", userName = "Old", userDisplayName = "Old" };
            old.userPass = "in-the-clear";
            SaveFileData.Save(ref old, MBackendServerController.AccountFile);
            GameController.campaign.MoveToNextEnemy(1, 0);
            Backend.AddOfflineCoins(55);
            Prefs.SetInt(ClubManagment.ForceClubSwitchKey, 0);
            // The old key is set here and must be back at 0 once the career has been registered.
            Prefs.SetInt(MBackendServerController.OldNetworkKey, 1);
        }

        using var game = HeadlessGame.Online(dataFolder: Folder);

        Assert.Equal(("Old", "in-the-clear", 155, 2), (Backend.userName, Backend.userPass, Backend.coins, Day));
        Assert.Equal(0, Prefs.GetInt(MBackendServerController.OldNetworkKey));
        Assert.DoesNotContain("in-the-clear", File.ReadAllText(SaveFileData.PathOf(MBackendServerController.AccountFile)));
    }

    [Theory]
    [InlineData("backend.db", "truncate")]
    [InlineData("backend.db", "flip")]
    [InlineData("backend.db", "delete")]
    [InlineData("device.key", "flip")]
    [InlineData("device.key", "delete")]
    [InlineData("account.secret", "flip")]
    [InlineData("account.secret", "delete")]
    [InlineData("Server.data.sp", "truncate")]
    public void A_damaged_file_is_kept_and_told_of_and_the_career_goes_on(string file, string damage)
    {
        string[] squad;
        using (var game = HeadlessGame.Online(dataFolder: Folder))
        {
            Play(game, 2, 0);
            squad = SquadSheet();
        }

        var bytes = File.ReadAllBytes(PathOf(file));
        // XOR with 1 turns over the lowest bit of the fourth byte; for the other kinds of damage
        // XOR with 0 leaves the bytes alone.
        bytes[3] ^= (byte)(damage == "flip" ? 1 : 0);
        File.WriteAllBytes(PathOf(file), damage == "truncate" ? bytes[..(bytes.Length / 2)] : bytes);
        if (damage == "delete")
        {
            File.Delete(PathOf(file));
        }

        using var next = HeadlessGame.Online(dataFolder: Folder);
        Assert.True(SafeFile.HasUnreadable);
        // A deleted file leaves nothing to set aside, so only the other two kinds must leave a
        // single damaged copy.
        Assert.True(damage == "delete" || Directory.GetFiles(Folder, file + ".damaged*").Length == 1);
        Assert.Equal(squad, SquadSheet());
        Play(next, 0, 0);
        // The 2–0 result brings 19 coins and the 0–0 brings 10 on top of the first 100; two
        // matches lead from day 1 to day 3.
        Assert.Equal((3, 100 + 19 + 10), (Day, Backend.coins));
    }

    [Fact]
    public void A_service_that_never_answers_unlocks_the_team_and_is_not_hammered()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        game.StopService();
        // The real service is stopped first to free its port. This listener lets connections open
        // but never replies, so requests run into the timeout instead of being refused.
        using (var silent = new TcpListener(IPAddress.Loopback, BackendClient.Address!.Port))
        {
            silent.Start();
            BackendClient.Connection!.Timeout = TimeSpan.FromSeconds(0.2);
            Backend.SendNewTactic();
            game.RunUntil(() => !Backend.IsTeamLocked());
        }

        Assert.True(game.Shows("FAILED_SYNC"));
        // The short timeout was only for the silent listener; the real service gets its usual time
        // again.
        BackendClient.Connection.Timeout = TimeSpan.FromSeconds(30);
        Backend.Disconnect();
        game.RunFor(60);
        // Over a minute with no service the client must keep trying, at least 5 times, but on
        // average no more than once a second.
        Assert.InRange(game.LogLines.Count(line => line.StartsWith("Backend request [")), 5, 60);

        game.StartService();
        game.WaitForBackend();
    }

    [Fact]
    public void The_social_login_leads_a_device_back_to_its_account_and_club()
    {
        static void LogInSocially(HeadlessGame game)
        {
            SocialLogin.Instance.Login();
            // The key shows that the login went through; the wait after it lets the account and
            // club arrive before they are read.
            game.RunUntil(() => Prefs.GetBool(SocialLogin.EnabledKey));
            game.WaitForBackend();
        }

        (string Id, string[] Squad) first;
        using (var game = HeadlessGame.Online(dataFolder: Folder, club: 1))
        {
            LogInSocially(game);
            first = (Backend.userID, SquadSheet());
        }

        // Without its secret the device no longer knows its account, so the next start makes a new
        // one.
        File.Delete(PathOf("account.secret"));
        using var stranger = HeadlessGame.Online(dataFolder: Folder);
        Club.SetAndClearBasicTeam(0);
        stranger.WaitForBackend();
        // The stranger gets a different club and a day of play, so finding club 1 and day 1 after
        // the login proves that the first career replaced his.
        Play(stranger, 1, 0);
        Assert.NotEqual(first.Id, Backend.userID);

        LogInSocially(stranger);
        Assert.Equal((first.Id, 1, 1), (Backend.userID, Club.clubData!.data.genericData.localID, Day));
        Assert.Equal(first.Squad, SquadSheet());
    }

    [Fact]
    public void The_social_login_links_the_account_and_its_profile_stays_out_of_the_log()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        Play(game, 1, 0);

        SocialLogin.Instance.Login();
        game.RunUntil(() => Prefs.GetBool(SocialLogin.EnabledKey) && Prefs.GetBool(SocialLogin.LinkedKey));
        // The profile is the second line of the last response, after the first line break.
        var profile = BackendData.FromJson(SocialLogin.Instance.LastResponse.Split('\n')[1])!;
        Texture? picture = null;
        SocialLogin.Instance.RequestProfilePicture(profile.GetText("id"), (texture, _) => picture = texture);
        // The picture arrives through a callback while frames run, so the log is searched only
        // after that request has been made too.
        game.RunUntil(() => picture is not null);
        game.WaitForBackend();

        Assert.Equal((profile.GetText("name"), 2), (Backend.userDisplayName, Day));
        Assert.Equal("male", Prefs.GetString(SocialLogin.GenderKey));
        string[] secrets = [profile.GetText("id")!, profile.GetText("name")!, SocialClient.AccessToken!];
        // The log is joined into one string, so a secret is found on whichever line it appears.
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Concat(game.LogLines)));
    }
}
