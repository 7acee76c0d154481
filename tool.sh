#!/usr/bin/env bash
# Runs one of the workshop's tools. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
if [[ ${1:-} = bench || ${1:-} = kills ]]; then
  need_libraries libGL.so.1:libgl1
  need_commands Xvfb:xvfb xdotool:xdotool
  publish tools/bench Cardmeadow.Bench
fi
[ "${1:-}" != kills ] || build desktop
build tools/workshop
exec dotnet "$root/artifacts/bin/Cardmeadow.Workshop/release/Cardmeadow.Workshop.dll" "$@"
