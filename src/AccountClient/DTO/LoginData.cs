namespace AccountClient.DTO;

/// <summary>The body of a login. It is no record, so that printing it can never give the code away.</summary>
public sealed class LoginData
{
    public string? phone { get; set; }

    public string? otp_code { get; set; }

    public string? device_id { get; set; }

    public string? app_id { get; set; }
}
