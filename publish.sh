#!/usr/bin/env bash
# Makes a self-contained archive in artifacts/ for each runtime named: by default, all three.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
if [[ " $* " == *" win-"* ]] && ! command -v zip >/dev/null; then
  echo "The Windows archive is a zip: please install zip, then run this again." >&2
  exit 1
fi
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Copies the notices out of the newest version of a package that has been restored.
copy_notices() {
  cp "$(find "$packages/$1" -maxdepth 2 -iname 'THIRD-PARTY-NOTICES.TXT' | sort -V | tail -1)" "$2"
}

for runtime in "$@"; do
  folder=artifacts/$runtime/Hopdown
  rm -rf "artifacts/$runtime"
  dotnet publish src/Hopdown.Desktop -c Release -r "$runtime" --self-contained -o "$folder" \
    --artifacts-path artifacts/build -p:PublishReadyToRun=true -p:DebugType=none
  find "$folder" \( -name '*.pdb' -o -name '*.dbg' \) -delete
  cp -R THIRD-PARTY-NOTICES.md licences "$folder"
  copy_notices "microsoft.netcore.app.runtime.$runtime" "$folder/licences/dotnet-notices.txt"
  copy_notices skiasharp.nativeassets.linux.nodependencies "$folder/licences/skia-notices.txt"
  # The Explorer of Windows 10 opens a zip, but not a tar.gz.
  if [[ $runtime == win-* ]]; then
    archive=artifacts/Hopdown-$runtime.zip
    rm -f "$archive"
    (cd "artifacts/$runtime" && zip -qr -9 "../../$archive" Hopdown)
  else
    archive=artifacts/Hopdown-$runtime.tar.gz
    tar -czf "$archive" -C "artifacts/$runtime" Hopdown
  fi
  echo "Made $archive"
done
