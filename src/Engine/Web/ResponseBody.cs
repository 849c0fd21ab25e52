using System.Buffers;
using System.Text;

namespace Engine.Web;

/// <summary>Ways of reading an answer's body.</summary>
internal static class ResponseBody
{
    private const int ChunkSize = 81920;

    /// <summary>The whole body as text, decoded by its declared character set (UTF-8 when none); throws <see cref="ResponseTooLargeException"/> past <paramref name="limit"/> bytes.</summary>
    public static async Task<string> ReadTextBoundedAsync(HttpResponseMessage response, long limit, CancellationToken token)
    {
        var bytes = await ReadBoundedAsync(response, limit, token).ConfigureAwait(false);
        var charset = response.Content.Headers.ContentType?.CharSet?.Trim('"');
        Encoding encoding;
        try
        {
            encoding = string.IsNullOrEmpty(charset) ? Encoding.UTF8 : Encoding.GetEncoding(charset);
        }
        catch (ArgumentException)
        {
            encoding = Encoding.UTF8;
        }
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync(token).ConfigureAwait(false);
    }

    /// <summary>The whole body as bytes; throws <see cref="ResponseTooLargeException"/> past <paramref name="limit"/> bytes.</summary>
    public static async Task<byte[]> ReadBoundedAsync(HttpResponseMessage response, long limit, CancellationToken token)
    {
        if (response.Content.Headers.ContentLength > limit) throw new ResponseTooLargeException(limit);
        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        await CopyAsync(body, buffer, limit, token, onChunk: null).ConfigureAwait(false);
        return buffer.ToArray();
    }

    /// <summary>
    /// Writes the body to a temporary file beside <paramref name="filePath"/>, reporting (received, total) after each chunk
    /// (total is -1 when the server does not say), and moves it over <paramref name="filePath"/> only once it is complete.
    /// Throws <see cref="ResponseTooLargeException"/> as soon as the body is known to pass <paramref name="limit"/> bytes.
    /// Gives the path written.
    /// </summary>
    public static async Task<string> DownloadAsync(
        HttpResponseMessage response, string filePath, Action<long, long>? progress, RequestDeadline deadline, TimeSpan idleLimit, long limit)
    {
        var total = response.Content.Headers.ContentLength ?? -1;
        if (total > limit) throw new ResponseTooLargeException(limit);
        var partial = filePath + ".part";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        try
        {
            await using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, ChunkSize, useAsync: true))
            {
                await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
                await CopyAsync(body, file, limit, deadline.Token, received =>
                {
                    deadline.Restart(idleLimit);
                    progress?.Invoke(received, total);
                }).ConfigureAwait(false);
                file.Flush(flushToDisk: true);
            }
            Storage.AtomicFile.Publish(partial, filePath);
            return filePath;
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private static async Task CopyAsync(Stream source, Stream target, long limit, CancellationToken token, Action<long>? onChunk)
    {
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkSize);
        try
        {
            long received = 0;
            int read;
            while ((read = await source.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                received += read;
                if (received > limit) throw new ResponseTooLargeException(limit);
                await target.WriteAsync(chunk.AsMemory(0, read), token).ConfigureAwait(false);
                onChunk?.Invoke(received);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }
}
