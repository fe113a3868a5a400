using System.Reflection;

namespace PanneryGame.UI;

/// <summary>Finds the classes that an attribute marks as the templates of dialogs or screens.</summary>
internal static class TemplateIndex
{
    public static Dictionary<TId, Type> Of<TAttribute, TId>(Func<TAttribute, TId> idOf)
        where TAttribute : Attribute
        where TId : notnull =>
        typeof(TemplateIndex).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(TAttribute), inherit: false))
            .ToDictionary(type => idOf(type.GetCustomAttribute<TAttribute>()!));
}
