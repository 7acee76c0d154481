#!/usr/bin/env bash
# Builds the game if needed and starts it. Options go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
need_libraries libGL.so.1:libgl1
publish desktop Cardmeadow.Desktop
exec "$root/artifacts/publish/Cardmeadow.Desktop/release/Cardmeadow" "$@"
