namespace AccountClient.DTO;

/// <summary>A request for a code whose SMS carries the text that the phone's retriever recognises.</summary>
public sealed record RequestHashOtpData(string phone, string hashText);
