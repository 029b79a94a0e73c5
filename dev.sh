#!/usr/bin/env bash
# Developer tools; `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

build tools/Quorvel.Tools debug
with_display_if_needed dotnet "$root/artifacts/bin/Quorvel.Tools/debug/Quorvel.Tools.dll" "$@"
