#!/usr/bin/env bash
# Runs one of the workshop's tools. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
build tools/workshop
exec dotnet "$root/artifacts/bin/Cardmeadow.Workshop/release/Cardmeadow.Workshop.dll" "$@"
