// TODO: remove once each of these namespaces holds a type of its own.
namespace Kova.Engine.Audio
{
    internal static class NamespaceAnchorEngine;
}
