using System.Net;
using System.Net.Sockets;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Stage.Device;

/// <summary>Downloads over FTP, in passive and binary mode, without holding up the game.</summary>
public static class Ftp
{
    private const int ChunkBytes = 16 * 1024;

    /// <summary>
    /// Gives the file on a later frame. The log-in is anonymous unless both name and password are given.
    /// </summary>
    /// <exception cref="TransferException">The file did not come whole within the limit.</exception>
    public static Task<byte[]> Download(Uri address, string? userName, string? password, float limitSeconds)
    {
        var login = string.IsNullOrEmpty(userName) || string.IsNullOrEmpty(password)
            ? new NetworkCredential("anonymous", "anonymous")
            : new NetworkCredential(userName, password);
        return Transfers.Current.Run(
            address.AbsoluteUri,
            limitSeconds,
            (parsed, cancellation) => Retrieve(parsed, login, cancellation));
    }

    private static async Task<byte[]> Retrieve(Uri address, NetworkCredential login, CancellationToken cancellation)
    {
        var path = Uri.UnescapeDataString(address.AbsolutePath);

        // A line break in the path would end the command and begin another.
        if (address.Scheme != Uri.UriSchemeFtp || path.Any(char.IsControl))
        {
            throw new TransferException("Not a usable FTP address");
        }

        var config = new FtpConfig
        {
            // This passive mode ignores the host in the server's reply, so the data comes from the server we asked.
            DataConnectionType = address.HostNameType == UriHostNameType.IPv6
                ? FtpDataConnectionType.EPSV
                : FtpDataConnectionType.PASVEX,
            DownloadDataType = FtpDataType.Binary,
            DownloadZeroByteFiles = true,
            SocketKeepAlive = true,
            TransferChunkSize = ChunkBytes,
        };
        try
        {
            await using var client = new AsyncFtpClient(address.IdnHost, login, address.Port, config);
            await client.Connect(cancellation);
            using var file = new MemoryStream();
            var isWhole = await client.DownloadStream(file, path, token: cancellation);
            return isWhole ? file.ToArray() : throw new IOException("The server has no such file");
        }
        catch (Exception error) when (error is FtpException or IOException or SocketException or TimeoutException
            or OperationCanceledException)
        {
            // A server may quote what it was sent.
            throw new TransferException(error.GetBaseException().Message.Replace(login.Password, "***"));
        }
    }
}
