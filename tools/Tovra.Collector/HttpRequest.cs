namespace Tovra.Collector;

/// <summary>One HTTP/1.1 request as the collector needs it: method, path and a body sized by Content-Length.</summary>
public sealed record HttpRequest(string Method, string Path, string ContentType, byte[] Body);
