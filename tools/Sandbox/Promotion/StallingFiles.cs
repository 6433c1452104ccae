/*
 * Wraps the file system of an FTP server so that downloads can be made to hang halfway. Create
 * puts a FileSystem around the one that the folder's factory makes, and that forwards each call
 * unchanged except OpenReadAsync. There the server's Stalls flag decides whether the reader gets
 * the plain stream or a HalfFile around it. HalfFile passes on a set number of bytes and then
 * waits in the server's Stall, so the server controls both when stalling applies and how long it
 * lasts.
 */
using FubarDev.FtpServer;
using FubarDev.FtpServer.BackgroundTransfer;
using FubarDev.FtpServer.FileSystem;

namespace Sandbox;

/// <summary>
/// The content server's files, of which a read gives the first half and then waits for ever, while
/// <see cref="ContentServer.Stalls"/> holds. Everything else is the folder's own.
/// </summary>
internal sealed class StallingFiles(IFileSystemClassFactory folder, ContentServer server) : IFileSystemClassFactory
{
    /// <summary>
    /// The wrapper keeps the server and not the flag's value, so a change of Stalls also reaches
    /// file systems that were made earlier.
    /// </summary>
    public async Task<IUnixFileSystem> Create(IAccountInformation accountInformation) =>
        new FileSystem(await folder.Create(accountInformation), server);

    private sealed class FileSystem(IUnixFileSystem files, ContentServer server) : IUnixFileSystem
    {
        public bool SupportsAppend => files.SupportsAppend;

        public bool SupportsNonEmptyDirectoryDelete => files.SupportsNonEmptyDirectoryDelete;

        public StringComparer FileSystemEntryComparer => files.FileSystemEntryComparer;

        public IUnixDirectoryEntry Root => files.Root;

        public async Task<Stream> OpenReadAsync(
            IUnixFileEntry fileEntry,
            long startPosition,
            CancellationToken cancellationToken)
        {
            // The flag is read once the file is open and holds for that stream: turning it off
            // later does not turn a HalfFile back into a whole one. Half is rounded down, so 7
            // bytes give 3, and a file of one byte gives none and stalls at the first read.
            Stream file = await files.OpenReadAsync(fileEntry, startPosition, cancellationToken);
            return server.Stalls ? new HalfFile(file, fileEntry.Size / 2, server) : file;
        }

        public Task<IReadOnlyList<IUnixFileSystemEntry>> GetEntriesAsync(
            IUnixDirectoryEntry directoryEntry,
            CancellationToken cancellationToken) => files.GetEntriesAsync(directoryEntry, cancellationToken);

        public Task<IUnixFileSystemEntry?> GetEntryByNameAsync(
            IUnixDirectoryEntry directoryEntry,
            string name,
            CancellationToken cancellationToken) =>
            files.GetEntryByNameAsync(directoryEntry, name, cancellationToken);

        public Task<IUnixFileSystemEntry> MoveAsync(
            IUnixDirectoryEntry parent,
            IUnixFileSystemEntry source,
            IUnixDirectoryEntry target,
            string fileName,
            CancellationToken cancellationToken) =>
            files.MoveAsync(parent, source, target, fileName, cancellationToken);

        public Task UnlinkAsync(IUnixFileSystemEntry entry, CancellationToken cancellationToken) =>
            files.UnlinkAsync(entry, cancellationToken);

        public Task<IUnixDirectoryEntry> CreateDirectoryAsync(
            IUnixDirectoryEntry targetDirectory,
            string directoryName,
            CancellationToken cancellationToken) =>
            files.CreateDirectoryAsync(targetDirectory, directoryName, cancellationToken);

        public Task<IBackgroundTransfer?> AppendAsync(
            IUnixFileEntry fileEntry,
            long? startPosition,
            Stream data,
            CancellationToken cancellationToken) =>
            files.AppendAsync(fileEntry, startPosition, data, cancellationToken);

        /// <summary>
        /// Uploads go straight to the folder's file system; stalling concerns reads alone.
        /// </summary>
        public Task<IBackgroundTransfer?> CreateAsync(
            IUnixDirectoryEntry targetDirectory,
            string fileName,
            Stream data,
            CancellationToken cancellationToken) =>
            files.CreateAsync(targetDirectory, fileName, data, cancellationToken);

        public Task<IBackgroundTransfer?> ReplaceAsync(
            IUnixFileEntry fileEntry,
            Stream data,
            CancellationToken cancellationToken) => files.ReplaceAsync(fileEntry, data, cancellationToken);

        public Task<IUnixFileSystemEntry> SetMacTimeAsync(
            IUnixFileSystemEntry entry,
            DateTimeOffset? modify,
            DateTimeOffset? access,
            DateTimeOffset? create,
            CancellationToken cancellationToken) =>
            files.SetMacTimeAsync(entry, modify, access, create, cancellationToken);
    }

    /// <summary>Gives its first bytes, and then neither more nor an end until the reader or server gives up.</summary>
    private sealed class HalfFile(Stream file, long givenBytes, ContentServer server) : Stream
    {
        /// <summary>
        /// Counts the bytes handed to the reader, not the place in the file, since the inner stream
        /// may have been opened at a later start position.
        /// </summary>
        private long _given;

        public override bool CanRead => true;

        /// <summary>
        /// Seeking is refused whatever the inner stream can do, so a reader can neither jump past
        /// the limit nor ask for the length. Length, Seek and the setter of Position throw to
        /// match.
        /// </summary>
        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => _given;
            set => throw new NotSupportedException();
        }

        public override async ValueTask<int> ReadAsync(
            Memory<byte> buffer,
            CancellationToken cancellationToken = default)
        {
            if (_given < givenBytes)
            {
                // The buffer is cut to what is left of the allowance. With 1000 bytes to give and
                // a buffer of 600, the reads ask for 600 and then 400, and the third one stalls.
                // The cast cannot overflow, as the smaller number is never above the buffer's
                // length.
                var part = buffer[..(int)Math.Min(buffer.Length, givenBytes - _given)];
                int count = await file.ReadAsync(part, cancellationToken);
                // A read may return less than it was asked for, so the real count is added.
                _given += count;
                return count;
            }

            // A return of 0 means the end of the stream, so it must not come before the wait is
            // over. If the wait ends in an exception, the reader gets that instead.
            await server.Stall(cancellationToken);
            return 0;
        }

        /// <summary>
        /// Leads callers with arrays to the same limit. Without it the base class would go through
        /// Read, which itself calls this overload.
        /// </summary>
        public override Task<int> ReadAsync(
            byte[] buffer,
            int offset,
            int count,
            CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        /// <summary>
        /// Blocks the calling thread, and passes no token that could be cancelled, so a stalled
        /// read here lasts until the server ends the stall.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

        /// <summary>
        /// Nothing is written, so there is nothing to flush, and a caller that flushes anyway is
        /// not punished with an exception.
        /// </summary>
        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // This stream owns the inner one, and the reader only knows this one, so the file
                // is closed here. The base's DisposeAsync comes through here as well.
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
