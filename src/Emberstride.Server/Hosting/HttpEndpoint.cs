using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Hosting;

/// <summary>Carries forms from HTTP to the service, and its replies back.</summary>
internal sealed class HttpEndpoint(GameService service, TextWriter faultLog)
{
    public const int MaxBodyBytes = 1024 * 1024;
    private const string ScriptPath = "/" + Actions.Script;

    // Actions run one at a time in any case. In a queue they are served in order, and block no thread while they wait.
    private readonly TaskFactory queue = new(
        CancellationToken.None,
        TaskCreationOptions.RunContinuationsAsynchronously,
        TaskContinuationOptions.None,
        new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public async Task HandleAsync(HttpContext http)
    {
        var reply = (http.Request.Method, http.Request.Path.Value) switch
        {
            ("POST", ScriptPath) => await AnswerAsync(http.Request),
            (_, ScriptPath) => new Reply(405, "Send a form with POST."),

            // The game's default clock is the Date header, which the web host adds to every reply.
            ("GET" or "HEAD", "/") => new Reply(200, "Emberstride game server"),
            _ => new Reply(404, "Not found."),
        };

        var body = Encoding.UTF8.GetBytes(reply.Body);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = body.Length;
        http.Response.Headers.CacheControl = "no-store";
        await http.Response.Body.WriteAsync(body);
    }

    private async Task<Reply> AnswerAsync(HttpRequest request)
    {
        try
        {
            var form = await ReadFormAsync(request);

            // The probe needs no database, so it need not wait its turn.
            return form.Count == 0 ? service.Answer(form) : await service.AnswerAsync(form, queue.StartNew);
        }
        catch (BadHttpRequestException error)
        {
            return new Reply(error.StatusCode, error.Message);
        }
        catch (InvalidDataException)
        {
            return new Reply(400, "Malformed form.");
        }
        catch (SqliteException error)
        {
            faultLog.WriteLine($"{DateTime.UtcNow:u} A request failed: {error.Message}");
            return new Reply(503, "The database is unavailable.");
        }
        catch (Exception error) when (error is not (IOException or OperationCanceledException))
        {
            // Anything but a client that hung up is our own fault, and the host has no log to put it in.
            faultLog.WriteLine($"{DateTime.UtcNow:u} A request failed: {error}");
            throw;
        }
    }

    private static async Task<List<KeyValuePair<string, string>>> ReadFormAsync(HttpRequest request)
    {
        // A donation sends seven fields for each level gained. The size of the body is bound enough.
        var fields = await new FormPipeReader(request.BodyReader) { ValueCountLimit = int.MaxValue }.ReadFormAsync();
        return [.. fields.SelectMany(field => field.Value, (field, value) => KeyValuePair.Create(field.Key, value ?? ""))];
    }
}
