using System.Text;

namespace Quelvaris.Desktop;

/// <summary>Hands each line written to it to the error log's warnings.</summary>
internal sealed class Warnings(ErrorLog log) : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;

    public override void WriteLine(string? value) => log.Warn(value ?? "");
}
