// TODO: remove once each of these namespaces holds a type of its own.
namespace Kova.Content
{
    internal static class NamespaceAnchorContent;
}
