/*
 * Exercises the account client against an AccountWorld, which supplies the HTTP answers and
 * records the requests in Questions. The tests cover the requests themselves, masking of phones,
 * remote values, the life and refresh of tokens, sealed local records, the cloud text and the
 * table of texts. Calls finish while the world runs, so a test goes through Await or steps the
 * world before it looks at a result. Tokens and cloud values are kept in shared static services,
 * which is why each test that uses them builds its own world first.
 */
using AccountClient.DTO;
using AccountClient.Program;
using AccountClient.Utility;
using Stage.Device;

namespace Services.Tests.Accounts;

public sealed class AccountClientTests
{
    [Fact]
    public void Each_call_has_its_method_address_authorisation_and_body()
    {
        using var world = new AccountWorld();
        (Func<Task<Response>> Call, string Wire)[] calls =
        [
            (() => AccountApi.Login(new LoginData { phone = "7" }),
                """POST /api/login/ | {"phone":"7","otp_code":null,"device_id":null,"app_id":null}"""),
            (() => AccountApi.Regist("+7 9?"), "POST /api/registration/%2B7%209%3F | "),
            (() => AccountApi.Regist(new RequestHashOtpData("7", "h")),
                """POST /api/registration/otphash/7 | {"phone":"7","hashText":"h"}"""),
            (() => AccountApi.Refresh("r"), "POST /api/refresh/ | \"r\""),
            (() => AccountApi.GetPluginSettings("App/Android/Google"), "GET /api/remoteconfig/app/android/google | "),
            (AccountApi.GetRemoteServerConfig, "POST /api/remoteconfig/getremote-table/ | "),
            (() => AccountApi.GetSave("t"), "GET /api/cloudsave/com.Game Bearer t| "),
            (() => AccountApi.SetSave("", "{}"), "PUT /api/cloudsave/com.Game | {}"),
            (() => AccountApi.DeleteAccount("t"), "POST /api/deleteaccount/com.Game Bearer t| "),
            (() => AccountApi.SendStartData(new StartUserData("d", DateTime.UnixEpoch.AddSeconds(0.5), "", "a")),
                "POST /api/registration/start-save-data/ | " +
                """{"device_name":"d","start_date":"1970-01-01T00:00:00.5Z","phone":"","app_app_id":"a"}"""),
        ];

        // The calls are held as functions, so each is sent only in its turn and the last question
        // is its own.
        Assert.All(calls, each =>
        {
            world.Await(each.Call());
            HttpQuestion sent = world.Questions.Last();
            string authorisation = sent.Headers.GetValueOrDefault("Authorization", "");
            // A missing header counts as empty and leaves a space before the bar; a token is
            // followed by the bar directly.
            Assert.Equal(each.Wire, $"{sent.Method} {sent.Address.PathAndQuery} {authorisation}| {sent.Body}");
            Assert.Equal("application/json", sent.Headers["Content-Type"]);
        });
    }

    /// <summary>
    /// Only digits become stars and the last two stay, so brackets, spaces and hyphens keep their
    /// places. Arabic digits count as digits, 45 has nothing left to hide, and null gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("79161234567", "*********67")]
    [InlineData("+7 (916) 123-45-67", "+* (***) ***-**-67")]
    [InlineData("٧٩١٦٤٥", "****٤٥")]
    [InlineData("45", "45")]
    [InlineData("no digits", "no digits")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_logged_phone_shows_only_its_last_two_digits(string? phone, string logged)
    {
        Assert.Equal(logged, PhoneMask.Hide(phone));
        // The number must be hidden wherever it occurs in a text; a null phone leaves the text as
        // it is.
        Assert.Equal($"[{logged}] [{logged}]", PhoneMask.HideIn($"[{phone}] [{phone}]", phone));
    }

    /// <summary>
    /// Quotes are taken off, so the string and the number 60 give the same body, and true comes out
    /// in its .NET spelling, True. Everything else, even valid JSON such as null or an object,
    /// gives a null body.
    /// </summary>
    [Theory]
    [InlineData("\"60\"", "60")]
    [InlineData("60", "60")]
    [InlineData("true", "True")]
    [InlineData("null", null)]
    [InlineData("{\"a\":1}", null)]
    [InlineData("<html>", null)]
    [InlineData("", null)]
    public void A_remote_value_is_one_JSON_string_number_or_boolean(string answer, string? body)
    {
        using var world = new AccountWorld();
        world.Says(answer);

        Assert.Equal(body, world.Await(AccountApi.GetRemoteConfig("name")).body);
    }

    [Fact]
    public void A_token_is_alive_only_before_a_readable_expiry()
    {
        using var world = new AccountWorld();
        // The last two expiries are numbers, but lie beyond 253402300799, the last Unix second
        // that a .NET date can hold.
        string[] payloads = ["{}", "[1]", "5", "rubbish", """{"exp":1e30}""", """{"exp":999999999999999}"""];
        string?[] dead =
            [null, "", "two.parts", "a.%%%.c", AccountWorld.Token(0), .. payloads.Select(AccountWorld.Token)];

        // One second left is alive, while Token(0), which expires at this very moment, is already
        // dead.
        Assert.True(TokenLifeHelper.IsTokenAlive(AccountWorld.Token(1)));
        Assert.All(dead, token => Assert.False(TokenLifeHelper.IsTokenAlive(token)));
    }

    /// <summary>
    /// A good answer replaces the pair. An unreadable answer or a failed request keeps the old one,
    /// and an expired refresh token clears it whatever the server would say.
    /// </summary>
    [Theory]
    [InlineData(60, HttpResult.Success, """{"access":"new"}""", "new")]
    [InlineData(60, HttpResult.Success, "<html>", "old")]
    [InlineData(60, HttpResult.ProtocolError, "no", "old")]
    [InlineData(-1, HttpResult.Success, """{"access":"new"}""", null)]
    public void An_upload_refreshes_the_pair_keeps_it_if_that_fails_and_clears_it_when_it_is_dead(
        int refreshSecondsLeft, HttpResult result, string answer, string? stored)
    {
        using var world = new AccountWorld();
        // The access text is not a readable token and so counts as dead, which makes the upload
        // ask for a new pair first.
        SaveLoadLocalDataService.Save(
            new Tokens { access = "old", refresh = AccountWorld.Token(refreshSecondsLeft) }, "Tokens");
        world.Answer = new HttpAnswer(result, answer);

        CloudPrefs.Save();
        world.Step(10);

        Assert.Equal(stored, TokenLifeHelper.GetTokens()?.access);
        // An upload goes out only with the new token; in the other three cases no PUT is sent.
        Assert.Equal(
            stored == "new" ? ["Bearer new"] : [],
            world.Questions.Where(sent => sent.Method == "PUT").Select(sent => sent.Headers["Authorization"]));
    }

    [Fact]
    public void A_sealed_record_outlives_a_run_but_not_tampering_or_the_loss_of_its_key()
    {
        using var world = new AccountWorld();
        // A record in plain JSON can still be read, and saving it again seals it.
        Preferences.SetString("Tokens", """{"access":"plain"}""");
        SaveLoadLocalDataService.Save(TokenLifeHelper.GetTokens()!, "Tokens");
        string stored = Preferences.GetString("Tokens");
        string keyFile = Path.Combine(Folders.Data, Vault.KeyFile);
        Assert.DoesNotContain("plain", stored);
        // Unix file modes cannot be read on Windows, so the owner-only check applies elsewhere.
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(keyFile) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));

        // After a relaunch the record can be opened only if the key was read back from its file.
        world.Relaunch();
        Assert.Equal("plain", TokenLifeHelper.GetTokens()?.access);
        // One character is swapped for a different one, A for B and anything else for A, so the
        // length stays the same and the text surely changes.
        Assert.Null(Vault.Current.Unseal(stored.Remove(40, 1).Insert(40, stored[40] == 'A' ? "B" : "A")));

        File.WriteAllText(keyFile, "damaged");
        world.Relaunch();
        Assert.Null(TokenLifeHelper.GetTokens());
    }

    [Fact]
    public void The_cloud_text_is_masked_and_read_back_leniently()
    {
        using var world = new AccountWorld();
        // A token that is still alive lets the upload go without a refresh, so exactly one request
        // is expected.
        SaveLoadLocalDataService.Save(new Tokens { access = AccountWorld.Token(60) }, "Tokens");
        CloudPrefs.SetString("a", "#{\"x\"}");
        CloudPrefs.Save();
        world.Step(5);
        string text = Assert.Single(world.Questions).Body!;
        // Quotes and braces are replaced by marks between hash signs, while the hash sign already
        // in the value stays single, hence the doubled ones.
        Assert.Equal("""{"a":"##OBM##QuM#x#QuM##CBM#"}""", text);

        CloudPrefs.SetString("stale", "gone");
        // The closing brace is cut off and junk, a repeated key and an unfinished value are added.
        // Parsing keeps what it can: the last n wins, open is dropped, and stale goes because the
        // new data replaces the old.
        CloudPrefs.ParseAndApplyData(text.TrimEnd('}') + """ junk "n" : "1", "n":"2", "open":"never""");

        // The value of a is no number, so GetInt returns the given default, 7.
        Assert.Equal(
            ("#{\"x\"}", 2, 7), (CloudPrefs.GetString("a"), CloudPrefs.GetInt("n"), CloudPrefs.GetInt("a", 7)));
        Assert.False(CloudPrefs.HasKey("open") || CloudPrefs.HasKey("stale"));
    }

    /// <summary>
    /// A row may lack its last cell, cells are trimmed, and one line break may end the text. A
    /// surplus cell, a repeated column or an empty line rejects the whole table.
    /// </summary>
    [Theory]
    [InlineData("key|ru|en\r\nhello|Да |Yes\r\nshort|Нет\n", true)]
    [InlineData("key|en\nhello|Yes|extra", false)]
    [InlineData("key|en|en\nhello|Yes", false)]
    [InlineData("key|en\nhello|Yes\n\n", false)]
    public void The_text_table_is_taken_whole_or_not_at_all(string text, bool isReadable)
    {
        using var world = new AccountWorld();
        world.Says(text);

        RoutineHandle load = Frames.Run(SheetRemoteConfigs.Initialize());
        // Initialize is a routine that advances only with the world's frames, so the world is
        // stepped until it ends.
        world.StepUntil(() => !load.IsRunning);

        Assert.Equal(isReadable ? ["Да", "Yes"] : null, SheetRemoteConfigs.Texts?.Data["hello"].Values.ToArray());
    }
}
