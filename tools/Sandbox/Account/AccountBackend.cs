/*
 * Runs a local account server for the sandbox. A phone asks for a code, trades it at login for an
 * access and a refresh token, and then uses the access token to load, store or delete what belongs
 * to its account. Requests use the codes and the account book under one lock, and changes to
 * accounts go through Change, which also writes the book when a file is set. Switches and
 * properties adjust token lives, settings and deliveries while it runs.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Mvc;

namespace Sandbox;

/// <summary>A text message as the backend would have sent it.</summary>
public sealed record Sms(string Phone, string Code, string Text);

/// <summary>Signs phones in with one-time codes, and keeps a cloud save for each account.</summary>
public sealed class AccountBackend(string smsDropFile) : Backend("account")
{
    public const string SmsDelayKey = "sms-delay-seconds";

    /// <summary>
    /// These two names serve both as the fields of the login answer and as the use written into
    /// each token, so a refresh token is not accepted where an access token is asked for.
    /// </summary>
    private const string Access = "access";
    private const string Refresh = "refresh";
    private const string TextTable = "key|ru|en\nhello|Привет|Hello";

    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Held while a request reads or changes the codes or the book. The same thread may enter it
    /// again.
    /// </summary>
    private readonly Lock _lock = new();
    /// <summary>
    /// Keyed by phone, with one code each: a newer code replaces the one before it.
    /// </summary>
    private readonly Dictionary<string, (string Code, DateTime Until)> _codes = [];
    private readonly ConcurrentQueue<Sms> _sent = [];
    private AccountBook _book = new();
    /// <summary>
    /// Null keeps the accounts in memory only.
    /// </summary>
    private string? _bookPath;

    public event Action<Sms>? SmsSent;

    /// <summary>With it closed the account edition has no sign-in, and starts no other layer.</summary>
    public Gate Gate { get; } = new();

    /// <summary>Each SMS also reaches the game's stand-in for a phone's inbox.</summary>
    public bool DeliversSms { get; set; }

    /// <summary>
    /// Read when a token is issued, so a change affects later tokens and not those already handed
    /// out.
    /// </summary>
    public int AccessSeconds { get; set; } = 15 * 60;

    public int RefreshSeconds { get; set; } = 30 * 24 * 60 * 60;

    /// <summary>When set, every cloud save sent has its hero standing at this x, as a hostile backend's would.</summary>
    public float? CloudHeroAt { get; set; }

    /// <summary>
    /// Remote settings by name, all as text. Requests may read them while a switch or other code
    /// writes, hence the concurrent dictionary.
    /// </summary>
    public ConcurrentDictionary<string, string> Values { get; } = new()
    {
        [SmsDelayKey] = "60",
        ["support_bot"] = "https://sandbox.example/support",
        ["agreement"] = "https://sandbox.example/agreement",
        ["privacy"] = "https://sandbox.example/privacy",
        ["adv-comp-name"] = "spring",
        ["profile-note"] = "ID 4812 907",
    };

    public IReadOnlyCollection<Sms> Sent => _sent;

    public Account? Find(string phone)
    {
        lock (_lock)
        {
            return _book.Accounts.GetValueOrDefault(phone);
        }
    }

    /// <summary>Takes the accounts from this file, and keeps it up to date.</summary>
    public void KeepAccountsIn(string path) => (_book, _bookPath) = (AccountBook.Read(path), path);

    protected internal override void AddSwitches(Switches switches)
    {
        switches.AddOnOff("--sign-in", "The sign-in gate", on => Gate.IsOpen = on);
        switches.AddOnOff("--deliver-sms", "Hand each SMS to the game as well as printing it", on => DeliversSms = on);
        // The delay is stored as text among the remote settings, because the game learns it from
        // there.
        switches.Add<int>("--sms-delay", "Seconds before a new code", seconds => Values[SmsDelayKey] = $"{seconds}");
        switches.Add<int>("--access-life", "Seconds that an access token lives", seconds => AccessSeconds = seconds);
        switches.Add<int>("--refresh-life", "Seconds that a refresh token lives", seconds => RefreshSeconds = seconds);
        switches.Add<float>(
            "--cloud-hero-at", "Every cloud save sent has its hero at this x, such as 1e9", x => CloudHeroAt = x);
        switches.Add<string>("--accounts", "The file of accounts [default: beside the sandbox]", KeepAccountsIn);
        base.AddSwitches(switches);
    }

    protected internal override JsonObject Settings() => new() { ["server"] = Address, ["smsDropFile"] = smsDropFile };

    protected override void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/api/remoteconfig/{app}/{platform}/{store}", Gate.AsTexts);
        routes.MapGet("/api/remoteconfig/{name}", (string name) =>
            Values.TryGetValue(name, out string? value) ? Results.Json(value) : Results.NotFound());
        routes.MapPost("/api/remoteconfig/getremote-table", () => TextTable);
        // The fixed path wins over the {phone} route below whatever their order, as routing
        // prefers literal segments.
        routes.MapPost("/api/registration/start-save-data", (JsonObject start) => "noted");
        routes.MapPost("/analytics/timespent-all-users", (JsonObject report) => Results.Ok());
        routes.MapPost("/analytics/timespent-user-app", (JsonObject report) => Results.Ok());
        routes.MapPost("/api/registration/{phone}", (string phone) => SendCode(phone, "{code}"));
        // Here the game sends the message's wording, escaped for a URL: %7Bcode%7D becomes {code},
        // which SendCode then fills in.
        routes.MapPost("/api/registration/otphash/{phone}", (string phone, CodeRequest request) =>
            SendCode(phone, Uri.UnescapeDataString(request.hashText)));
        routes.MapPost("/api/login", LogIn);
        routes.MapPost("/api/refresh", ([FromBody] string token) => As(token, Refresh, (_, account) => Pair(account)));
        // An account with no save for this app gets empty text and not an error.
        routes.MapGet("/api/cloudsave/{app}", (string app, HttpRequest request) =>
            As(Bearer(request), Access, (_, account) => Results.Text(AsSent(account.Saves.GetValueOrDefault(app, "")))));
        routes.MapPut("/api/cloudsave/{app}", Store);
        // Once the account is gone, its tokens find no match in As and are refused. A later login
        // with the same phone makes an account with a new id, so the old tokens stay useless.
        routes.MapPost("/api/deleteaccount/{app}", (HttpRequest request) =>
            As(Bearer(request), Access, (phone, _) => Change(() => _book.Accounts.Remove(phone))));
    }

    /// <summary>
    /// Accepts exactly the word Bearer, one space and a token. A missing header or any other form
    /// gives empty text, which is left for As to judge.
    /// </summary>
    private static string Bearer(HttpRequest request) =>
        $"{request.Headers.Authorization}".Split(' ') is ["Bearer", var token] ? token : "";

    /// <summary>
    /// Changes only the copy that is sent; the stored save stays as uploaded. An x of 0 counts as
    /// set, since only null turns this off.
    /// </summary>
    private string AsSent(string save) => CloudHeroAt is { } x ? FarHero.At(x, save) : save;

    private IResult SendCode(string phone, string template)
    {
        // Exactly eleven ASCII digits, without a plus sign or spaces; otherwise no code is made or
        // sent.
        if (phone.Length != 11 || !phone.All(char.IsAsciiDigit))
        {
            return Results.BadRequest();
        }

        // Kept as text so that leading zeros survive, as in 0042.
        string code = RandomNumberGenerator.GetString("0123456789", length: 4);
        var sms = new Sms(phone, code, "Your Mossle code is " + template.Replace("{code}", code));
        lock (_lock)
        {
            _codes[phone] = (code, Now() + CodeLife);
            if (DeliversSms)
            {
                // The text is written beside the real file and then moved over it, so a game
                // watching for the file does not read half a message. The lock keeps two requests
                // from using the same .part file at once.
                File.WriteAllText(smsDropFile + ".part", sms.Text);
                File.Move(smsDropFile + ".part", smsDropFile, overwrite: true);
            }
        }

        _sent.Enqueue(sms);
        // Raised outside the lock, so a slow handler does not hold up other requests, but before
        // the answer goes out.
        SmsSent?.Invoke(sms);
        return Results.Ok();
    }

    private IResult LogIn(Login login)
    {
        lock (_lock)
        {
            // A code still works at the very moment it expires and is refused after it.
            if (!_codes.TryGetValue(login.phone, out var sent) || sent.Code != login.otp_code || Now() > sent.Until)
            {
                return Results.Unauthorized();
            }

            // A code signs in once; the next login needs a new one.
            _codes.Remove(login.phone);
            // TryAdd leaves a known phone's account, id and saves as they are. It must come before
            // the lookup below, which expects the phone to be there.
            Change(() => _book.Accounts.TryAdd(login.phone, new Account(Guid.NewGuid().ToString("N"), [])));
            return Pair(_book.Accounts[login.phone]);
        }
    }

    private async Task<IResult> Store(string app, HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        // The body is read before As takes the lock, since a lock cannot be held across an await.
        string text = await reader.ReadToEndAsync();
        return As(Bearer(request), Access, (_, account) => Change(() => account.Saves[app] = text));
    }

    /// <summary>Acts for the token's phone and account, or refuses.</summary>
    private IResult As(string token, string use, Func<string, Account, IResult> act)
    {
        lock (_lock)
        {
            // The token yields an account id only if it fits the key, the use and the time. With
            // no match, FirstOrDefault gives an empty entry whose key is null, and that becomes
            // the refusal. The action runs inside the lock, so it may change the book.
            string? id = WebTokens.SubjectOf(_book.SigningKey, token, use, Now());
            (string? phone, Account account) = _book.Accounts.FirstOrDefault(entry => entry.Value.Id == id);
            return phone is null ? Results.Unauthorized() : act(phone, account);
        }
    }

    /// <summary>
    /// The caller must hold the lock, as LogIn and As do. The whole book is written after each
    /// change, and the result is an Ok that a route can return directly.
    /// </summary>
    private IResult Change(Action change)
    {
        change();
        if (_bookPath is not null)
        {
            _book.Write(_bookPath);
        }

        return Results.Ok();
    }

    /// <summary>
    /// Used by login and by refresh, so a refresh renews both tokens and starts both lives again.
    /// </summary>
    private IResult Pair(Account account) => Results.Json(new JsonObject
    {
        [Access] = WebTokens.Issue(_book.SigningKey, account.Id, Access, Now().AddSeconds(AccessSeconds)),
        [Refresh] = WebTokens.Issue(_book.SigningKey, account.Id, Refresh, Now().AddSeconds(RefreshSeconds)),
    });

    /// <summary>
    /// The parameter names of these two records are the JSON fields that the game sends, so
    /// renaming them would break the binding.
    /// </summary>
    private sealed record CodeRequest(string hashText);

    private sealed record Login(string phone, string otp_code);
}
