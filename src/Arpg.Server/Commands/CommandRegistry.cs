namespace Arpg.Server.Commands;

/// <summary>The handlers by command key.</summary>
public sealed class CommandRegistry
{
    private readonly Dictionary<string, ICommandHandler> _handlers = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="handlers"/>; two handlers for one key are a programming error.</summary>
    public CommandRegistry(IEnumerable<ICommandHandler> handlers)
    {
        ArgumentNullException.ThrowIfNull(handlers);
        foreach (var handler in handlers)
        {
            if (!_handlers.TryAdd(handler.Key, handler))
            {
                throw new InvalidOperationException($"Two handlers serve \"{handler.Key}\".");
            }
        }
    }

    /// <summary>Every served command key.</summary>
    public IEnumerable<string> Keys => _handlers.Keys;

    /// <summary>The handler of <paramref name="key"/>, or null.</summary>
    public ICommandHandler? Find(string key) => _handlers.GetValueOrDefault(key);

    /// <summary>Creates one instance of every handler class in this assembly.</summary>
    public static CommandRegistry FromAssembly()
    {
        var handlers = typeof(ICommandHandler).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(ICommandHandler).IsAssignableFrom(t))
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (ICommandHandler)Activator.CreateInstance(t)!);
        return new CommandRegistry(handlers);
    }
}
