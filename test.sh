#!/usr/bin/env bash
# With no arguments: checks the format, builds, checks the content, lets the monkey loose and runs every test.
# With arguments: builds, and passes them on to `dotnet test`, as in ./test.sh --filter Undo
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
cd "$root"
need_libraries libGL.so.1:libgl1
need_commands Xvfb:xvfb xdotool:xdotool dbus-daemon:dbus-daemon
build Cardmeadow.slnx
if [ $# -eq 0 ]; then
  dotnet tool restore >/dev/null
  dotnet csharpier check .
  dotnet artifacts/bin/Cardmeadow.Workshop/release/Cardmeadow.Workshop.dll check-content
  dotnet artifacts/bin/Cardmeadow.Workshop/release/Cardmeadow.Workshop.dll monkey --taps 20000
fi
dotnet test tests --no-build --configuration Release "$@"
