using System.Net;
using System.Net.Sockets;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Stage.Device;

/// <summary>Downloads over FTP, in passive and binary mode, without holding up the game.</summary>
public static class Ftp
{
    private const int ChunkBytes = 16 * 1024;

    /// <summary>The size of a file that the server does not list.</summary>
    private const long NotListed = -1;

    /// <summary>
    /// Gives the file on a later frame. The log-in is anonymous unless both name and password are given.
    /// </summary>
    /// <param name="mostBytes">
    /// The most that the file may hold for its purpose. A file that the server lists as larger is not fetched, and one
    /// that goes on past its listed size or this limit is given up at that point.
    /// </param>
    /// <exception cref="TransferException">The file did not come whole within the time or the size.</exception>
    public static Task<byte[]> Download(
        Uri address,
        string? userName,
        string? password,
        float limitSeconds,
        long mostBytes)
    {
        var login = string.IsNullOrEmpty(userName) || string.IsNullOrEmpty(password)
            ? new NetworkCredential("anonymous", "anonymous")
            : new NetworkCredential(userName, password);
        return Transfers.Current.Run(
            address.AbsoluteUri,
            limitSeconds,
            (parsed, cancellation) => Retrieve(parsed, login, mostBytes, limitSeconds, cancellation));
    }

    private static async Task<byte[]> Retrieve(
        Uri address,
        NetworkCredential login,
        long mostBytes,
        float limitSeconds,
        CancellationToken cancellation)
    {
        var path = Uri.UnescapeDataString(address.AbsolutePath);

        // The transfer's own limit, on the game's clock, is the one that ends it. The client's shorter waits, on the
        // wall clock, would otherwise end a transfer early whenever a busy machine is slow to answer on loopback.
        var clientWait = (int)TimeSpan.FromSeconds(limitSeconds).TotalMilliseconds;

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
            ConnectTimeout = clientWait,
            ReadTimeout = clientWait,
            DataConnectionConnectTimeout = clientWait,
            DataConnectionReadTimeout = clientWait,
        };
        var client = new AsyncFtpClient(address.IdnHost, login, address.Port, config);
        FtpDataStream? remote = null;
        try
        {
            await client.Connect(cancellation);
            long listed = await client.GetFileSize(path, NotListed, cancellation);
            if (listed > mostBytes)
            {
                throw new IOException($"The file is listed at {listed} bytes, more than the {mostBytes} allowed");
            }

            remote = (FtpDataStream)await client.OpenRead(
                path, FtpDataType.Binary, restart: 0, fileLen: NotListed, cancellation);
            byte[] file = listed == NotListed
                ? await Read(remote, mostBytes, $"The file is larger than the {mostBytes} bytes allowed", cancellation)
                : await Read(remote, listed, $"The file goes on past its listed {listed} bytes", cancellation);
            await remote.CloseAsync(cancellation);
            remote = null;
            return listed == NotListed || file.Length == listed
                ? file
                : throw new IOException($"The file ended after {file.Length} of its {listed} bytes");
        }
        catch (Exception error) when (error is FtpException or IOException or SocketException or TimeoutException
            or OperationCanceledException)
        {
            // A server may quote what it was sent.
            throw new TransferException(error.GetBaseException().Message.Replace(login.Password, "***"));
        }
        finally
        {
            // Closing waits for the server's last word, which a stalled server never says, and it may wait without
            // awaiting: the answer is not held up by it.
            FtpDataStream? unclosed = remote;
            _ = Task.Run(() => LetGo(client, unclosed), CancellationToken.None);
        }
    }

    private static async Task LetGo(AsyncFtpClient client, FtpDataStream? remote)
    {
        try
        {
            if (remote is not null)
            {
                await remote.DisposeAsync();
            }

            await client.DisposeAsync();
        }
        catch (Exception error) when (error is FtpException or IOException or SocketException or TimeoutException
            or ObjectDisposedException)
        {
            // The transfer is over either way.
        }
    }

    /// <summary>Gives up as soon as the file passes its limit, so that a server cannot fill the memory.</summary>
    private static async Task<byte[]> Read(
        Stream remote,
        long mostBytes,
        string complaint,
        CancellationToken cancellation)
    {
        using var file = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await remote.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            if (file.Length + count > mostBytes)
            {
                throw new IOException(complaint);
            }

            file.Write(chunk, 0, count);
        }

        return file.ToArray();
    }
}
